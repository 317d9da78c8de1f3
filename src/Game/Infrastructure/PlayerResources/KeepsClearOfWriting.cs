using InternalAssets;
using Infrastructure.Containers.Base;
using UI.ReferenceNavigation;

namespace Infrastructure.PlayerResources;

/// <summary>
/// Stands writing that belongs to something in the world (a lying booster's offer, the hero's health bar) where it covers no other
/// writing: at its usual place as a rule, but at the first of its other places that is clear while a pad's name and costs, the hero's
/// health or another offer would be under it there, or the window's edge would cut it. It keeps a place for as long as that stays
/// clear, and goes back to the usual one once there is room there, so that it does not hop about under a player who reaches for it
/// or reads it. Writing that must be seen as someone's own, as the hero's health is his, keeps to places on him, and where none of
/// them is clear it fades over the other writing to a ghost that still reads, rather than stand away from him.
/// </summary>
public sealed class KeepsClearOfWriting : SceneComponent
{
    private const float SlideSeconds = 0.12f;

    /// <summary>The pixels that a new place must leave beyond the room that the writing about it keeps.</summary>
    private const float Slack = 6;

    /// <summary>How much of the whole way between solid and its ghost it goes in a second.</summary>
    private const float FadeRate = 4;

    /// <summary>The parts of the canvas that together must stay clear, and keep others clear.</summary>
    [Authored] private SceneObject[] _parts = [];

    /// <summary>The places to try in turn, in metres to the camera's right and up from the canvas's own; the first is the usual one.</summary>
    [Authored] private Vector2[] _places = [Vector2.Zero];

    /// <summary>
    /// How far, in the display's units, it keeps from other writing. As a rule as far as a worker's counter begins to turn see-through
    /// for writing, so that it stays solid beside it.
    /// </summary>
    [Authored] private float _room = GivesWayToWriting.Reach;

    /// <summary>Whether it keeps off the marks that show the way, as well as off writing.</summary>
    [Authored] private bool _offMarks = true;

    /// <summary>
    /// Whether it also keeps off writing that makes way by itself, such as an offer off another, or off a worker's counter, which
    /// turns see-through; writing that goes first, such as the hero's health, leaves that to the other.
    /// </summary>
    [Authored] private bool _yields = true;

    /// <summary>Whether it keeps off what a quest arrow points at near the hero, as an offer does: over it, it would seem the arrow's.</summary>
    [Authored] private bool _offTargets;

    /// <summary>Whether it keeps off the hero's body, as an offer that lies at his feet does: he must be seen among zombies.</summary>
    [Authored] private bool _offHero;

    /// <summary>
    /// How much of it shows while even its clearest place lies over other writing, through its own canvas group; none, to stand
    /// solid there.
    /// </summary>
    [Authored] private float? _fadesTo;

    [Inject] private WritingInView? _writing;
    [Inject] private ContainerForSingleObject<CameraBounds>? _cameraBounds;

    private Vector3 _home;
    private int _place;
    private Vector2 _shown;

    /// <summary>Which of the places it stands at, or slides to.</summary>
    public int Place => _place;

    protected override void OnCreated() => _home = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        if (_writing is null || _parts.Length == 0 || !_parts[0].ActiveInHierarchy || Runtime.Current.Cameras.Main is not { } camera
            || Owner.Get<Canvas>() is not { } canvas)
        {
            return;
        }

        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        var home = Transform.Parent is { } parent ? parent.ToWorld(_home) : _home;
        if (camera.WorldToScreen(Transform.Position) is not { Z: > 0 } now)
        {
            return;
        }

        var display = Runtime.Current.Display.Size;
        var room = _room * float.Min(display.X, display.Y) / Canvas.ShorterSide;
        UiBox? hero = _offHero && _cameraBounds?.GetItem()?.Followed is { } followed ? WritingInView.Figure(camera, followed.Position) : null;
        var box = UiRect.Of(_parts[0]).ScreenBox;
        for (var i = 1; i < _parts.Length; i++)
        {
            if (_parts[i].ActiveInHierarchy && UiRect.Of(_parts[i]).ScreenBox is var more)
            {
                box = new UiBox(Vector2.Min(box.Min, more.Min), Vector2.Max(box.Max, more.Max));
            }
        }

        float Gap(int place)
        {
            if (camera.WorldToScreen(home + right * _places[place].X + up * _places[place].Y) is not { Z: > 0 } at)
            {
                return float.NegativeInfinity;
            }

            var moved = box.Moved(at.AsVector2() - now.AsVector2());
            var gap = _writing.Gap(moved, besides: canvas, marks: _offMarks, yielding: _yields);
            var targets = _offTargets ? _writing.Targets : [];
            for (var i = 0; i < targets.Count; i++)
            {
                gap = float.Min(gap, WritingInView.Apart(targets[i], moved));
            }

            if (hero is { } body)
            {
                gap = float.Min(gap, WritingInView.Apart(body, moved));
            }

            // A place that the window's edge cuts is worse than one over other writing, which fades for it: there it can be
            // neither read nor tapped whole.
            var edge = float.Min(float.Min(moved.Min.X, moved.Min.Y), float.Min(display.X - moved.Max.X, display.Y - moved.Max.Y));
            return edge < 0 ? float.Min(gap, edge) : gap;
        }

        // Back at the usual place once there is room there again; away from a place only when writing comes near it.
        if (_place != 0 && Gap(0) > room + Slack * 2)
        {
            _place = 0;
        }
        else if (Gap(_place) <= room)
        {
            var best = _place;
            var widest = float.NegativeInfinity;
            for (var place = 0; place < _places.Length && widest <= room + Slack; place++)
            {
                if (Gap(place) is var gap && gap > widest)
                {
                    (best, widest) = (place, gap);
                }
            }

            _place = best;
        }

        if (_fadesTo is { } ghost && Owner.Get<CanvasGroup>() is { } group)
        {
            var goal = Gap(_place) > 0 ? 1 : ghost;
            var fade = GameTime.UnscaledDelta * FadeRate;
            group.Alpha = float.Clamp(goal, group.Alpha - fade, group.Alpha + fade);
        }

        var step = GameTime.UnscaledDelta / SlideSeconds * float.Max(_places.Length > 1 ? _places[1].Length() : 0, 1);
        var spot = _places[_place];
        var toGo = spot - _shown;
        _shown = toGo.Length() <= step ? spot : _shown + Vector2.Normalize(toGo) * step;
        var world = home + right * _shown.X + up * _shown.Y;
        Transform.LocalPosition = Transform.Parent is { } owner ? owner.ToLocal(world) : world;
    }
}
