/*
 * Shows the one scene object whose index equals the level, so index 0 is the unbuilt look, and
 * adds a clip and a timed camera shot when the level changes in play.
 */
using Quorrel.Engine.Animation;

namespace Grimhold.UpgradableObjects;

/// <summary>A building with an object for each level, and optionally a camera that shows it off.</summary>
public sealed class RoomView : UpgradableObjectView
{
    private const float CloseUpSeconds = 5;

    [Authored] private List<SceneObject> _tiers = [];
    [Authored] private ClipPlayer? _animation;
    [Authored] private SceneObject? _camera;

    private Tween? _cameraTween;

    public override void UpgradeView(int level)
    {
        RaiseUpgrade();
        _animation?.Play();
        SetView(level);
        if (level > 0 && _camera is { } camera)
        {
            // Without this, the timer of an upgrade made less than five seconds ago would switch
            // the camera off early in the new shot.
            _cameraTween?.Kill();
            camera.Active = true;
            _cameraTween = Tweens.After(CloseUpSeconds, () => camera.Active = false).Unscaled().BoundTo(this);
        }
    }

    protected override void ShowLevel(int level)
    {
        for (var i = 0; i < _tiers.Count; i++)
        {
            _tiers[i].Active = i == level;
        }
    }
}
