/*
 * Adds two more action lists to each entry and exit: one that runs at once, after the base
 * actions, and one that runs when the wait is over. Entry and exit have separate waits and lists.
 */
namespace Infrastructure.Triggers.EventTriggers;

/// <summary>Follows each entry and exit with further actions after a wait in real time.</summary>
public abstract class EventActionTriggerCooldown<T> : BaseEventActionTrigger<T> where T : SceneComponent
{
    [Authored] private float _cooldownEnter;
    [Authored] private List<SceneAction> _onStartCooldownEnter = [];
    [Authored] private List<SceneAction> _onEndCooldownEnter = [];
    [Authored] private float _cooldwonExit;
    [Authored] private List<SceneAction> _onStartCooldownExit = [];
    [Authored] private List<SceneAction> _onEndCooldownExit = [];

    /// <summary>
    /// With a wait of zero or less, neither the start nor the end actions run, only the base ones.
    /// </summary>
    public bool HasCooldownEnter => _cooldownEnter > 0;

    public bool HasCooldownExit => _cooldwonExit > 0;

    protected override void OnEnter()
    {
        base.OnEnter();
        if (HasCooldownEnter)
        {
            RunCooldown(_cooldownEnter, _onStartCooldownEnter, _onEndCooldownEnter);
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        if (HasCooldownExit)
        {
            RunCooldown(_cooldwonExit, _onStartCooldownExit, _onEndCooldownExit);
        }
    }

    /// <summary>
    /// Holds back no later event: with a wait of 2 seconds, entries at 0 and 1 run the end actions
    /// at 2 and 3.
    /// </summary>
    private void RunCooldown(float seconds, List<SceneAction> atStart, List<SceneAction> atEnd)
    {
        Invoke(atStart);
        // Unscaled, so the wait goes on while game time is slowed or stopped.
        Tweens.After(seconds, () => Invoke(atEnd)).Unscaled().BoundTo(this);
    }
}

/// <summary>Acts when the hero enters or leaves.</summary>
public sealed class EventActionTriggerWithPlayer : EventActionTriggerCooldown<Player>;
