namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>Makes an arrow pulse for as long as it shows.</summary>
public sealed class ArrowBounceAnimation : SceneComponent
{
    private Tween? _tweener;

    protected override void OnSwitchedOn() => _tweener = Transform.TweenScale(0.8f, 1).Eased(Ease.Linear).Looping(yoyo: true);

    protected override void OnSwitchedOff() => _tweener?.Kill();
}
