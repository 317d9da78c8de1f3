using Infrastructure.PlayerResources;
using UI.ReferenceNavigation;

namespace Grimhold.Boosters;

/// <summary>
/// Stands a lying booster's offer where it covers no other writing in the world, nor comes so near it that the hero's health bar
/// turns see-through: over the booster as a rule, but beside it, under it or higher while the hero's health, a pad's name and costs
/// or another offer would be under it there. The offer keeps a place for as long as that stays clear, and goes back over the booster
/// once there is room there, so that it does not hop about under a player who reaches for it.
/// </summary>
public sealed class OfferKeepsClear : SceneComponent
{
    private const float SlideSeconds = 0.12f;

    /// <summary>The pixels that a new place must leave beyond the room that the writing about it keeps.</summary>
    private const float Slack = 6;

    /// <summary>The places to try in turn, in metres to the camera's right and up from the canvas's own; the first is the usual one.</summary>
    private static readonly Vector2[] Places = [new(0, 0), new(0, -3.4f), new(2.9f, -1.7f), new(-2.9f, -1.7f), new(0, 1.6f)];

    /// <summary>The part of the canvas that must stay clear, and keep others clear.</summary>
    [Authored] private SceneObject _offer = null!;

    [Inject] private WritingInView? _writing;

    private Vector3 _home;
    private int _place;
    private Vector2 _shown;

    /// <summary>Which of the places the offer stands at, or slides to.</summary>
    public int Place => _place;

    protected override void OnCreated() => _home = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        if (_writing is null || !_offer.ActiveInHierarchy || Runtime.Current.Cameras.Main is not { } camera || Owner.Get<Canvas>() is not { } canvas)
        {
            return;
        }

        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        var home = Transform.Parent is { } parent ? parent.ToWorld(_home) : _home;
        if (camera.WorldToScreen(Transform.Position) is not { Z: > 0 } now)
        {
            return;
        }

        // As far off as the hero's health bar begins to turn see-through for writing, so that it stays solid beside the offer.
        var room = GivesWayToWriting.Reach * float.Min(Runtime.Current.Display.Width, Runtime.Current.Display.Height) / Canvas.ShorterSide;
        var box = UiRect.Of(_offer).ScreenBox;
        float Gap(int place) => camera.WorldToScreen(home + right * Places[place].X + up * Places[place].Y) is { Z: > 0 } at
            ? _writing.Gap(box.Moved(at.AsVector2() - now.AsVector2()), besides: canvas)
            : float.NegativeInfinity;

        // Back over the booster once there is room there again; away from a place only when writing comes near it.
        if (_place != 0 && Gap(0) > room + Slack * 2)
        {
            _place = 0;
        }
        else if (Gap(_place) <= room)
        {
            var best = _place;
            var widest = float.NegativeInfinity;
            for (var place = 0; place < Places.Length && widest <= room + Slack; place++)
            {
                if (Gap(place) is var gap && gap > widest)
                {
                    (best, widest) = (place, gap);
                }
            }

            _place = best;
        }

        var step = GameTime.UnscaledDelta / SlideSeconds * float.Max(Places[1].Length(), 1);
        var goal = Places[_place];
        var toGo = goal - _shown;
        _shown = toGo.Length() <= step ? goal : _shown + Vector2.Normalize(toGo) * step;
        var world = home + right * _shown.X + up * _shown.Y;
        Transform.LocalPosition = Transform.Parent is { } owner ? owner.ToLocal(world) : world;
    }
}
