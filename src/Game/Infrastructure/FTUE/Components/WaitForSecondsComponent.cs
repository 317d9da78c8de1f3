/*
 * Completes when a timer runs out, on scaled or unscaled time, and kills the timer on disposal.
 */
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

public sealed class WaitForSecondsComponent(float seconds, bool ignoreTimeScale) : ScenarioComponent
{
    private Tween? _delayTween;

    protected override void OnExecute() => _delayTween = Tweens.After(seconds, Complete).Unscaled(ignoreTimeScale);

    protected override void OnDispose() => _delayTween?.Kill();
}
