using Quorrel.Engine.Input;

namespace Quorrel.Engine.Ui;

/// <summary>A runtime's interface: lays its canvases out, finds what is under a point, routes the pointer and lists what to draw.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly UiSurvey _survey = new();
    private readonly UiDrawList _drawList = new();
    private readonly HoleCutter _holes = new();
    private readonly InputState _input;
    private readonly PointerRouter _router;

    internal UiSystem(InputState input) => (_input, _router) = (input, new PointerRouter(this, input));

    /// <summary>The canvases that are switched on, on the screen and in the world alike.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Whether the mouse is over something that catches touches. The wheel's pinch never is.</summary>
    public bool IsPointerOverUi() => !_input.IsPinching && (_router.PressedOnUi ?? HitTest(_input.Pointer) is not null);

    public bool IsFingerOverUi(int fingerId) => fingerId == InputState.MouseFinger && IsPointerOverUi();

    /// <summary>The object that would take a touch at a pixel.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        SceneObject? joystick = null;
        var placed = _survey.Take(_canvases);
        for (var i = placed.Length - 1; i >= 0; i--)
        {
            ref readonly var element = ref placed[i];
            if (!Covers(element, point) || element.Graphic?.LetsThrough(point) == true)
            {
                continue;
            }

            // The joystick's area lies over the whole world, but must not hide the buttons that stand in it.
            if (element.Rect.Owner.Get<Joystick>() is null)
            {
                return element.Rect.Owner;
            }

            joystick ??= element.Rect.Owner;
        }

        return joystick;
    }

    /// <summary>Whether a press in the element's middle would land on it or on something inside it.</summary>
    public bool CanPress(SceneObject element)
    {
        if (!element.ActiveInHierarchy)
        {
            return false;
        }

        var point = UiRect.Of(element).ScreenPoint;
        if (!new UiBox(Vector2.Zero, Runtime.Current.Display.Size).Contains(point))
        {
            return false;
        }

        return HitTest(point)?.IsWithin(element) ?? false;
    }

    /// <summary>The labels that can be seen now, back to front.</summary>
    public List<Label> VisibleLabels()
    {
        List<Label> labels = [];
        foreach (ref readonly var element in _survey.Take(_canvases))
        {
            if (element.Graphic is Label { Text.Length: > 0 } label && IsVisible(element) && label.Alpha > 0)
            {
                labels.Add(label);
            }
        }

        return labels;
    }

    /// <summary>
    /// Raised as a picture is about to be drawn, once the camera has moved and everything in view is laid out: whoever cuts holes in
    /// a group for what lies behind it cuts them now, where it is drawn.
    /// </summary>
    public event Action? Drawing;

    /// <summary>Raised once a frame when the camera has moved and the screen's canvases are laid out, before anything is drawn.</summary>
    public event Action? Arranged;

    /// <summary>How many times a canvas has been switched on or off: a canvas that comes as another goes changes it too.</summary>
    public long CanvasesChanged { get; private set; }

    /// <summary>How many pictures have been drawn.</summary>
    public long Drawn { get; private set; }

    /// <summary>This frame's shapes. The list is reused by the next call.</summary>
    public UiDrawList Draw()
    {
        _drawList.Ground.Clear();
        _drawList.Screen.Clear();
        var placed = _survey.Take(_canvases);
        Drawn++;
        Drawing?.Invoke();
        foreach (ref readonly var element in placed)
        {
            if (element.Graphic is not { } graphic || !IsVisible(element))
            {
                continue;
            }

            var pixelsPerUnit = new Vector2(element.ToScreen.M11, element.ToScreen.M12).Length();
            if (element.Space == CanvasSpace.Ground)
            {
                graphic.Paint(element.Rect.Bounds, new Painter(_drawList.Ground, element.ToWorld, pixelsPerUnit, UiBox.Everything, element.Alpha));
                continue;
            }

            var target = _drawList.Screen;
            if (element.Holes is { Count: > 0 } holes)
            {
                target = _holes.Gather(holes, element.Rect.Bounds.Transformed(element.ToScreen), target);
            }
            else
            {
                _holes.Flush(target);
            }

            graphic.Paint(element.Rect.Bounds, new Painter(target, element.ToScreen, pixelsPerUnit, element.Clip, element.Alpha));
        }

        _holes.Flush(_drawList.Screen);
        return _drawList;
    }

    internal void Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        CanvasesChanged++;
    }

    internal void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        CanvasesChanged++;
    }

    /// <summary>The first stage of a frame.</summary>
    internal void ReadInput(float seconds)
    {
        _router.Route();
        _input.UpdateTouches(seconds, Runtime.Current.Display.Size);
    }

    /// <summary>Lays out the screen canvases. Those in the world wait until they are drawn or pointed at.</summary>
    internal void Arrange()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i] is { Space: CanvasSpace.Screen, IsRoot: true } canvas)
            {
                canvas.Arrange();
            }
        }

        Guard.Run(Arranged);
    }

    /// <summary>Whether the element cannot be touched, or one thing in front of it catches touches at both points.</summary>
    internal bool IsBlocked(UiRect rect, Vector2 first, Vector2 second)
    {
        // The screen's canvases lie over the world's, so an element on one of them is reached before anything in the world.
        var onScreen = rect.Owner.GetInParents<Canvas>()?.Root.Space == CanvasSpace.Screen;
        var placed = _survey.Take(_canvases, inWorld: !onScreen);
        for (var i = placed.Length - 1; i >= 0; i--)
        {
            if (placed[i].Rect == rect)
            {
                return !Catches(placed[i]);
            }

            if (Covers(placed[i], first) && Covers(placed[i], second))
            {
                break;
            }
        }

        return true;
    }

    private static bool IsVisible(in Placed element) =>
        element.Alpha > 0.002f && element.ToScreen.GetDeterminant() != 0
        && (element.Clip == UiBox.Everything || !element.Clip.Overlap(element.Rect.Bounds.Transformed(element.ToScreen).Grown(8)).IsEmpty);

    private static bool Catches(in Placed element) => element.Touchable && (element.Graphic?.CatchesTouches ?? true);

    private static bool Covers(in Placed element, Vector2 point) =>
        Catches(element) && element.Clip.Contains(point) && !HoleCutter.InHole(element.Holes, point)
        && Matrix4x4.Invert(element.ToScreen, out var inverse) && element.Rect.Bounds.Contains(Vector2.Transform(point, inverse));
}
