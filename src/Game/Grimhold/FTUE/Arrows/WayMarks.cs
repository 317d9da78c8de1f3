using Quorrel.Engine.Cameras;

namespace UI.ReferenceNavigation;

/// <summary>
/// What in the world the player must see though it holds no words: the marks that show him his way, such as the arrow before a
/// dungeon room's open door, and the boss he fights. The display keeps them in view as it keeps the world's writing.
/// </summary>
public sealed class WayMarks
{
    private readonly List<WayMark> _marks = [];

    public IReadOnlyList<WayMark> All => _marks;

    public void Add(WayMark mark) => _marks.Add(mark);

    public void Remove(WayMark mark) => _marks.Remove(mark);
}

/// <summary>One such mark, while its object is switched on: the box that it fills in the world around its object.</summary>
public sealed class WayMark : SceneComponent
{
    [Authored] private Vector3 _center;
    [Authored] private Vector3 _extents = Vector3.One;

    /// <summary>Whether only the display gives way to it, and the arrows may point at it: a thing that a quest sends the hero to.</summary>
    [Authored] private bool _forDisplayOnly;

    [Inject] private WayMarks _marks = null!;

    public bool ForDisplayOnly => _forDisplayOnly;

    /// <summary>The pixels that it covers, or none while any of it is behind the camera.</summary>
    public UiBox? ScreenBox(SceneCamera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = _center + _extents * new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            if (camera.WorldToScreen(Transform.ToWorld(local)) is not { Z: > 0 } at)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, at.AsVector2()), Vector2.Max(max, at.AsVector2()));
        }

        return new UiBox(min, max);
    }

    protected override void OnSwitchedOn() => _marks.Add(this);

    protected override void OnSwitchedOff() => _marks.Remove(this);
}
