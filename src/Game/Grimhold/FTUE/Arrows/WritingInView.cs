using System.Runtime.InteropServices;
using Infrastructure.Installers;
using Infrastructure.PlayerResources;
using Quorrel.Engine.Cameras;

namespace UI.ReferenceNavigation;

/// <summary>
/// Where on the screen the world's writing is that the display must leave readable: every label and icon that stands in the world or
/// lies on its ground (what the pads show, health numbers, workers' counters, offers, signs). The quest arrows keep off it, and the
/// resource lines give way to it. Marks that the player must see though they hold no words count as writing.
/// </summary>
public sealed class WritingInView : IDisposable
{
    /// <summary>
    /// Writing comes with whatever carries it, which is taken in at once, and pads' rows of costs change with their levels: all is
    /// looked over afresh this often.
    /// </summary>
    private const double SearchSeconds = 1;

    /// <summary>How tall the hero stands, in metres.</summary>
    private const float HeroHeight = 2;

    /// <summary>How far off the screen, in pixels, a canvas's middle may be and its writing still reach onto it.</summary>
    private const float ReachOntoScreen = 300;

    private readonly GameModelContext _gameModel;
    private readonly SceneCamera _camera;
    private readonly WayMarks _marks;
    private readonly List<Sign> _signs = [];

    /// <summary>Every canvas in the world looked at since the last search, with its sign if it has one.</summary>
    private Dictionary<Canvas, Sign?> _known = [];

    /// <summary>What was known before the search under way, kept to be filled again by the next one.</summary>
    private Dictionary<Canvas, Sign?> _knownBefore = [];
    private readonly List<Graphic> _found = [];
    private readonly List<Graphic> _saying = [];
    private readonly List<UiBox> _boxes = [];

    /// <summary>The boxes of the marks that only the display gives way to, which the arrows may point at.</summary>
    private readonly List<UiBox> _displayOnly = [];

    /// <summary>The canvas of each box, or none for a mark on the way.</summary>
    private readonly List<Canvas?> _boxCanvases = [];

    /// <summary>Whether each box belongs to writing that moves or fades out of the way of other writing by itself.</summary>
    private readonly List<bool> _boxYields = [];

    /// <summary>Where what the quest arrows point at near the hero is seen this frame, and which frame that is.</summary>
    private readonly List<UiBox> _targets = [];
    private long _targetsFrame = -1;
    /// <summary>Where the writing in view stands as the picture that <see cref="_drawnAt"/> counts is drawn, and its canvases.</summary>
    private readonly List<UiBox> _drawnBoxes = [];
    private readonly List<Canvas> _drawnCanvases = [];
    private long _drawnAt = -1;
    private double _searchedAt = double.NegativeInfinity;
    private long _canvasesSearched = -1;
    private long _measuredFrame = -1;
    private long _settledFrame = -1;

    public WritingInView(GameModelContext gameModel, SceneCamera camera, WayMarks marks)
    {
        (_gameModel, _camera, _marks) = (gameModel, camera, marks);
        gameModel.OnChangeLocation += Forget;
    }

    /// <summary>
    /// This frame's boxes of writing and of the marks that the arrows keep off, in pixels, as much of them as is on the screen. The camera moves after the frame's work, so a box that
    /// moves is stretched over where it is about to be as well.
    /// </summary>
    public IReadOnlyList<UiBox> Boxes
    {
        get
        {
            if (_measuredFrame != GameTime.Frame)
            {
                _measuredFrame = GameTime.Frame;
                Measure();
            }

            return _boxes;
        }
    }

    /// <summary>
    /// Measures the boxes again once the frame's tweens have run, for the parts that are placed after them. Writing that pops up
    /// grows from nothing, a canvas switched on at scale 0 in this frame's physics, and was too small to measure before its tween's
    /// first step; by now it stands where it is drawn.
    /// </summary>
    public void Settle()
    {
        if (_settledFrame != GameTime.Frame)
        {
            _settledFrame = _measuredFrame = GameTime.Frame;
            Measure();
        }
    }

    /// <summary>Whether the box touches writing, or a mark that the arrows keep off.</summary>
    public bool Covers(UiBox box) => Nearest(Boxes, box, besides: null, marks: true, yielding: true) <= 0;

    /// <summary>
    /// How many pixels lie between the box and the nearest writing: 0 when they touch, infinity with no writing in view. Writing
    /// that stands in the world itself leaves out its own canvas, and may leave out the marks, which only the display must keep
    /// clear of, and the writing that moves or fades out of its way by itself.
    /// </summary>
    public float Gap(UiBox box, Canvas? besides = null, bool marks = true, bool yielding = true)
    {
        var nearest = Nearest(Boxes, box, besides, marks, yielding);
        for (var i = 0; marks && i < _displayOnly.Count; i++)
        {
            nearest = float.Min(nearest, Apart(_displayOnly[i], box));
        }

        return nearest;
    }

    /// <summary>
    /// How many pixels lie between the box and the nearest mark that holds no words, or, when <paramref name="sought"/> is false, the
    /// nearest but for the things that a quest sends the hero to: infinity with none in view.
    /// </summary>
    public float GapToMarks(UiBox box, bool sought = true)
    {
        var boxes = Boxes;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < boxes.Count; i++)
        {
            if (_boxCanvases[i] is null)
            {
                nearest = float.Min(nearest, Apart(boxes[i], box));
            }
        }

        for (var i = 0; sought && i < _displayOnly.Count; i++)
        {
            nearest = float.Min(nearest, Apart(_displayOnly[i], box));
        }

        return nearest;
    }

    /// <summary>How many pixels lie between the box and the nearest thing that a quest sends the hero to: infinity with none in view.</summary>
    public float GapToSought(UiBox box)
    {
        _ = Boxes;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < _displayOnly.Count; i++)
        {
            nearest = float.Min(nearest, Apart(_displayOnly[i], box));
        }

        return nearest;
    }

    /// <summary>
    /// Adds the boxes of the writing, where it is about to be drawn, that comes within a margin of the box, each grown by the margin,
    /// but for a canvas's own writing. Marks on the way hold no words, and are left out. Asked while a picture is drawn, once the
    /// camera has moved and all is laid out, it needs no guess at where moving writing will be.
    /// </summary>
    public void Under(UiBox box, Canvas? besides, float margin, List<UiBox> into)
    {
        if (_drawnAt != Runtime.Current.Ui.Drawn)
        {
            _drawnAt = Runtime.Current.Ui.Drawn;
            MeasureDrawn();
        }

        for (var i = 0; i < _drawnBoxes.Count; i++)
        {
            if (_drawnCanvases[i] != besides && Apart(_drawnBoxes[i], box) <= margin)
            {
                into.Add(_drawnBoxes[i].Grown(margin));
            }
        }
    }

    /// <summary>
    /// What a quest arrow points at near the hero this frame, for the offers that lie about him to keep off: an offer over the
    /// target would take the arrow for its own.
    /// </summary>
    public IReadOnlyList<UiBox> Targets => _targetsFrame == GameTime.Frame ? _targets : [];

    /// <summary>Tells where a quest arrow's near target is seen in this frame.</summary>
    public void Target(UiBox box)
    {
        if (_targetsFrame != GameTime.Frame)
        {
            _targetsFrame = GameTime.Frame;
            _targets.Clear();
        }

        _targets.Add(box);
    }

    /// <summary>How many signs of the world's writing are known, in view or not.</summary>
    public int SignCount => _signs.Count;

    /// <summary>The canvas that carries a known sign.</summary>
    public Canvas SignCanvas(int sign) => _signs[sign].Canvas;

    /// <summary>
    /// Where the words and icons of a known sign stand on the screen now, the whole of them though the screen's edge cuts them;
    /// empty when it was not in view at the frame's measure or says nothing now.
    /// </summary>
    public UiBox SignBox(int sign)
    {
        var seen = _signs[sign];
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        if (seen.Seen is null || seen.Canvas.IsDestroyed || !seen.Canvas.Owner.ActiveInHierarchy)
        {
            return default;
        }

        foreach (var graphic in seen.Graphics)
        {
            if (!graphic.IsDestroyed && graphic.Owner.ActiveInHierarchy && Says(graphic))
            {
                var box = graphic is Label label ? label.Rect.ScreenBoxOf(label.TextBounds) : graphic.Rect.ScreenBox;
                (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            }
        }

        return new UiBox(min, max);
    }

    public void Dispose() => _gameModel.OnChangeLocation -= Forget;

    /// <summary>Where the hero's body is seen, from his feet to the top of his head, as wide as a fifth of that on either side.</summary>
    public static UiBox Figure(SceneCamera camera, Vector3 feet)
    {
        var (foot, head) = (camera.WorldToScreen(feet).AsVector2(), camera.WorldToScreen(feet + Maths.Up * HeroHeight).AsVector2());
        var side = new Vector2(Vector2.Distance(foot, head) / 5, 0);
        return new UiBox(Vector2.Min(foot, head) - side, Vector2.Max(foot, head) + side);
    }

    /// <summary>How many pixels lie between two boxes: 0 when they touch.</summary>
    public static float Apart(UiBox writing, UiBox box) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(writing.Min - box.Max, box.Min - writing.Max)).Length();

    private float Nearest(IReadOnlyList<UiBox> boxes, UiBox box, Canvas? besides, bool marks, bool yielding)
    {
        // By index, for an enumerator of the list would be boxed: each part of the display and each spot the arrows try asks this.
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < boxes.Count; i++)
        {
            if ((besides is not null && _boxCanvases[i] == besides) || (!marks && _boxCanvases[i] is null) || (!yielding && _boxYields[i]))
            {
                continue;
            }

            nearest = float.Min(nearest, Apart(boxes[i], box));
        }

        return nearest;
    }

    private void Forget()
    {
        _signs.Clear();
        _known.Clear();
        _searchedAt = double.NegativeInfinity;
    }

    private void Measure()
    {
        _boxes.Clear();
        _boxCanvases.Clear();
        _boxYields.Clear();
        _displayOnly.Clear();
        var canvases = Runtime.Current.Ui.Canvases;
        if (GameTime.UnscaledElapsed - _searchedAt >= SearchSeconds)
        {
            Search(canvases);
        }
        else if (Runtime.Current.Ui.CanvasesChanged != _canvasesSearched)
        {
            Add(canvases);
        }

        var screen = new UiBox(Vector2.Zero, Runtime.Current.Display.Size);
        var marks = _marks.All;
        for (var i = 0; i < marks.Count; i++)
        {
            if (marks[i].ScreenBox(_camera)?.Overlap(screen) is not { IsEmpty: false } box)
            {
                continue;
            }

            if (marks[i].ForDisplayOnly)
            {
                _displayOnly.Add(box);
            }
            else
            {
                _boxes.Add(box);
                _boxCanvases.Add(null);
                _boxYields.Add(false);
            }
        }

        var near = screen.Grown(ReachOntoScreen);
        foreach (var sign in _signs)
        {
            if (sign.Frame != GameTime.Frame)
            {
                (sign.Before, sign.Frame) = (sign.Seen, GameTime.Frame);
            }

            if (sign.Canvas.IsDestroyed || !sign.Canvas.Owner.ActiveInHierarchy
                || _camera.WorldToScreen(sign.Canvas.Transform.Position) is not { Z: > 0 } at || !near.Contains(at.AsVector2()))
            {
                sign.Seen = null;
                continue;
            }

            // Where it will be after this frame if it moves as it did in the last, and as far again, for a camera that is speeding up.
            var moved = sign.Before is { } before ? (at.AsVector2() - before) * 2 : Vector2.Zero;
            sign.Seen = at.AsVector2();
            foreach (var graphic in sign.Graphics)
            {
                if (!graphic.IsDestroyed && graphic.Owner.ActiveInHierarchy && Says(graphic))
                {
                    var box = graphic is Label label ? label.Rect.ScreenBoxOf(label.TextBounds) : graphic.Rect.ScreenBox;
                    box = new UiBox(Vector2.Min(box.Min, box.Min + moved), Vector2.Max(box.Max, box.Max + moved)).Overlap(screen);
                    if (!box.IsEmpty)
                    {
                        _boxes.Add(box);
                        _boxCanvases.Add(sign.Canvas);
                        _boxYields.Add(sign.Yields);
                    }
                }
            }
        }
    }

    /// <summary>Measures the writing of the signs that this frame's measure found in view, where each is now.</summary>
    private void MeasureDrawn()
    {
        _drawnBoxes.Clear();
        _drawnCanvases.Clear();
        var screen = new UiBox(Vector2.Zero, Runtime.Current.Display.Size);
        foreach (var sign in _signs)
        {
            if (sign.Seen is null || sign.Canvas.IsDestroyed || !sign.Canvas.Owner.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var graphic in sign.Graphics)
            {
                if (!graphic.IsDestroyed && graphic.Owner.ActiveInHierarchy && Says(graphic))
                {
                    var box = (graphic is Label label ? label.Rect.ScreenBoxOf(label.TextBounds) : graphic.Rect.ScreenBox).Overlap(screen);
                    if (!box.IsEmpty)
                    {
                        _drawnBoxes.Add(box);
                        _drawnCanvases.Add(sign.Canvas);
                    }
                }
            }
        }
    }

    /// <summary>Looks over every canvas afresh, keeping where each sign was seen last.</summary>
    private void Search(IReadOnlyList<Canvas> canvases)
    {
        _searchedAt = GameTime.UnscaledElapsed;
        (_known, _knownBefore) = (_knownBefore, _known);
        _known.Clear();
        _signs.Clear();
        Add(canvases, _knownBefore);
        _knownBefore.Clear();
    }

    /// <summary>
    /// Takes in the canvases not yet known: every one in the world, but for markings on the ground that hold no words (mats, rings).
    /// A sign known before is kept, with what it holds brought up to date.
    /// </summary>
    private void Add(IReadOnlyList<Canvas> canvases, Dictionary<Canvas, Sign?>? before = null)
    {
        _canvasesSearched = Runtime.Current.Ui.CanvasesChanged;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.Space == CanvasSpace.Screen || _known.ContainsKey(canvas) || !canvas.IsRoot)
            {
                continue;
            }

            _found.Clear();
            _saying.Clear();
            canvas.Owner.GetAllInChildren(_found, includeInactive: true);
            foreach (var graphic in _found)
            {
                if (graphic is Label or Image)
                {
                    _saying.Add(graphic);
                }
            }

            var sign = canvas.Space == CanvasSpace.World || _found.Exists(static graphic => graphic is Label)
                ? Keep(before?.GetValueOrDefault(canvas), canvas)
                : null;
            _known[canvas] = sign;
            if (sign is not null)
            {
                _signs.Add(sign);
            }
        }
    }

    /// <summary>The sign as it was, if what it holds is unchanged, and otherwise one that holds what the canvas holds now.</summary>
    private Sign Keep(Sign? sign, Canvas canvas)
    {
        if (sign is null)
        {
            return new Sign(canvas, [.. _saying]);
        }

        if (!sign.Graphics.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(_saying)))
        {
            sign.Graphics = [.. _saying];
        }

        return sign;
    }

    /// <summary>Words and icons say something; plain plates, bars and fills only carry them.</summary>
    private static bool Says(Graphic graphic) => graphic.Enabled && graphic.Alpha > 0 && graphic switch
    {
        Label label => label.Text.Length > 0,
        Image image => image.Sprite is not null,
        _ => false,
    };

    private sealed class Sign(Canvas canvas, Graphic[] graphics)
    {
        public Canvas Canvas { get; } = canvas;

        /// <summary>Whether it stands clear of other writing, as an offer does, or turns see-through over it, as a worker's counter.</summary>
        public bool Yields { get; } = canvas.Owner.Get<KeepsClearOfWriting>() is not null
            || (canvas.Owner.Get<CanvasGroup>() is not null && canvas.Owner.Parent?.Get<GivesWayToWriting>() is not null);

        public Graphic[] Graphics { get; set; } = graphics;

        /// <summary>Where its middle was on the screen when last measured, while it is in view.</summary>
        public Vector2? Seen { get; set; }

        /// <summary>Where its middle was at the end of the frame before, which a second measure in a frame still moves from.</summary>
        public Vector2? Before { get; set; }

        /// <summary>The frame that <see cref="Before"/> was taken for.</summary>
        public long Frame { get; set; } = -1;
    }
}

/// <summary>
/// Binds where the world's writing is on the screen, for whatever on the display must keep clear of it, and where the display's own
/// parts are, for the arrows that keep clear of both.
/// </summary>
public sealed class WritingInViewInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<WritingInView>().AndInterfaces().Eager();
        Container.Bind<DisplayInView>().Eager();
        Container.Bind<WritingBesideDisplay>().AndInterfaces().Eager();
    }
}
