namespace Grimhold.DebugView;

/// <summary>A marker that keeps turning while the game is paused, to show that frames go on.</summary>
public sealed class TestRotate : SceneComponent
{
    protected override void OnCreated() =>
        Tweens.To(() => Transform.LocalAngles, angles => Transform.LocalAngles = angles, new Vector3(0, 0, 180), 1)
            .Eased(Ease.Linear).Looping().Unscaled().BoundTo(this);
}
