using UI.ReferenceNavigation;

namespace Infrastructure.PlayerResources;

/// <summary>
/// Lets writing in the world through each part of the display under it (each child with a canvas group: the lines of a column, a
/// button, a panel, the clock, or a bar that stands in the world over someone's head): the part leaves a hole wherever writing lies
/// under it, so that the writing reads whole and clean, and fades to a ghost as the writing comes near, so that the player sees that
/// it stands behind. The ghost stays solid enough to read, and a button to find and press; once the writing has passed the part
/// comes back. The parts keep their places, so nothing on the display moves while the world scrolls under it. Parts that the player
/// reads for what to do, such as the quest and the clock, may stand over writing whole instead: writing let through their words would
/// break them up, and the writing that passes under them is the world's further off.
/// </summary>
public sealed class GivesWayToWriting : SceneComponent
{
    /// <summary>Within this many of the display's units from writing a part is gone.</summary>
    private const float Clear = 4;

    /// <summary>
    /// Over this many more it fades, in step with the writing's approach. Both together stay under the parts' distance from the
    /// screen's edge, so that writing which only peeps in at the edge leaves them be.
    /// </summary>
    private const float Fade = 20;

    /// <summary>How near, in the display's units, writing may come before a part begins to give way to it.</summary>
    public const float Reach = Clear + Fade;

    /// <summary>How much of the whole way back from gone to solid a part comes in a second, once the writing has moved off.</summary>
    private const float ReturnRate = 3;

    /// <summary>Less than this much of a part does not count as seen.</summary>
    private const float Seen = 0.01f;

    /// <summary>How much more than its two boxes the box that joins two parts may cover.</summary>
    private const float JoinedSlack = 1.25f;

    /// <summary>How much room, in the display's units, a hole leaves about the writing that it lets through.</summary>
    private const float HoleMargin = 4;

    /// <summary>How much of each part stays over a mark that holds no words, such as the boss: little enough to see it through.</summary>
    [Authored] private float _least;

    /// <summary>How much stays over writing, which shows through its holes: enough for the part to be read beside them.</summary>
    [Authored] private float _overWriting;

    /// <summary>
    /// How much stays over what a quest sends the hero to, such as a weapon lying in a ring, where it is not <see cref="_least"/>:
    /// parts that the player reads as he walks to it, such as his counts, fade only to a ghost that reads.
    /// </summary>
    [Authored] private float? _overSought;

    /// <summary>How much stays of the part that the player needs now, such as the line that his quest counts.</summary>
    [Authored] private float? _leastNeeded;

    /// <summary>Whether the parts stand whole over writing, which passes under them, and give way only to marks.</summary>
    [Authored] private bool _standsOverWriting;

    /// <summary>
    /// Whether writing in the world that would pass under the parts is laid beside them instead, so that both read whole: the player
    /// reads the lines, buttons, clock and panel while he walks, and the pads' cards under them at the same time.
    /// </summary>
    [Authored] private bool _writingBeside;

    [Inject] private WritingInView _writing = null!;
    [Inject] private DisplayInView _display = null!;

    private UiSystem? _ui;

    /// <summary>The part that the player needs to read now, if any; it gives way less.</summary>
    public SceneObject? Needed { get; set; }

    /// <summary>Whether the box touches one of the parts where it can be seen now.</summary>
    public bool Shows(UiBox box)
    {
        // By index, for an enumerator of the list would be boxed: the arrows ask this many times a frame.
        var parts = Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            // A row that holds nothing yet (the boosters', the promotions') takes no room.
            if (part.ActiveInHierarchy && part.Get<CanvasGroup>() is { Alpha: > Seen }
                && (part.Children.Count > 0 || part.Get<Graphic>() is not null) && !UiRect.Of(part).ScreenBox.Overlap(box).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Adds the boxes that writing in the world keeps out of, each shown part grown by twice the room that keeps a part solid beside
    /// it, for writing that moves with the camera is taken to reach ahead of where it stands. Parts whose grown boxes touch, such
    /// as the lines of a column, make one box, so that writing laid beside one does not land on the next.
    /// </summary>
    public void KeptClear(List<UiBox> into)
    {
        if (!_writingBeside || !Owner.ActiveInHierarchy)
        {
            return;
        }

        var room = 2 * Reach * float.Min(Runtime.Current.Display.Width, Runtime.Current.Display.Height) / Canvas.ShorterSide;
        var first = into.Count;
        var parts = Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.ActiveInHierarchy && part.Get<CanvasGroup>() is { Alpha: > Seen }
                && (part.Children.Count > 0 || part.Get<Graphic>() is not null) && UiRect.Of(part).ScreenBox is { IsEmpty: false } box)
            {
                into.Add(box.Grown(room + 1));
            }
        }

        // Joins the boxes that touch until none do, where the box that holds both covers little that neither does: the lines of one
        // column, not a short column and the tall one beside it, whose joint box would hold the world below the short one.
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = first; i < into.Count && !joined; i++)
            {
                for (var j = i + 1; j < into.Count && !joined; j++)
                {
                    var both = new UiBox(Vector2.Min(into[i].Min, into[j].Min), Vector2.Max(into[i].Max, into[j].Max));
                    var shared = into[i].Overlap(into[j]);
                    if (!shared.IsEmpty && Area(both) <= (Area(into[i]) + Area(into[j]) - Area(shared)) * JoinedSlack)
                    {
                        into[i] = both;
                        into.RemoveAt(j);
                        joined = true;
                    }
                }
            }
        }

        static float Area(UiBox box) => box.Width * box.Height;
    }

    protected override void OnCreated()
    {
        _display.Add(this);
        _ui = Runtime.Current.Ui;
        _ui.Drawing += CutHoles;
    }

    protected override void OnDiscarded()
    {
        _display.Remove(this);
        if (_ui is not null)
        {
            _ui.Drawing -= CutHoles;
        }
    }

    protected override void OnLateFrame()
    {
        // Writing that the frame's tweens have just popped up counts from the frame it is first drawn in.
        _writing.Settle();
        var pixels = float.Min(Runtime.Current.Display.Width, Runtime.Current.Display.Height) / Canvas.ShorterSide;
        var rise = GameTime.UnscaledDelta * ReturnRate;
        var parts = Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.ActiveInHierarchy && part.Get<CanvasGroup>() is { } group)
            {
                // A bar over someone's head gives way to words, not to what the player must see beside him, such as the boss.
                var canvas = part.Get<Canvas>();
                var box = UiRect.Of(part).ScreenBox;
                var words = _standsOverWriting ? float.PositiveInfinity : _writing.Gap(box, besides: canvas, marks: false);
                var onScreen = canvas is null or { Space: CanvasSpace.Screen };
                var marks = onScreen ? _writing.GapToMarks(box, sought: false) : float.PositiveInfinity;
                var sought = onScreen ? _writing.GapToSought(box) : float.PositiveInfinity;
                var needed = part == Needed ? _leastNeeded : null;
                var goal = float.Min(
                    float.Min(Goal(float.Max(needed ?? 0, _overWriting), words, pixels), Goal(needed ?? _least, marks, pixels)),
                    Goal(float.Max(needed ?? 0, _overSought ?? _least), sought, pixels));
                // Nothing on the display comes back over an arrow, which it would hide.
                group.Alpha = float.Min(goal, group.Alpha + (_display.UnderArrow(box) ? 0 : rise));
            }
        }
    }

    /// <summary>Cuts a hole in each part wherever writing lies under it as the picture is drawn.</summary>
    private void CutHoles()
    {
        var pixels = float.Min(Runtime.Current.Display.Width, Runtime.Current.Display.Height) / Canvas.ShorterSide;
        var parts = Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.Get<CanvasGroup>() is not { } group)
            {
                continue;
            }

            var holes = group.Holes ??= [];
            holes.Clear();
            if (part.ActiveInHierarchy && !_standsOverWriting)
            {
                _writing.Under(UiRect.Of(part).ScreenBox, besides: part.Get<Canvas>(), pixels * HoleMargin, holes);
            }
        }
    }

    /// <summary>How much of a part shows with whatever it gives way to that many pixels off.</summary>
    private static float Goal(float least, float gap, float pixels) =>
        float.Lerp(least, 1, float.Clamp((gap - pixels * Clear) / (pixels * Fade), 0, 1));
}
