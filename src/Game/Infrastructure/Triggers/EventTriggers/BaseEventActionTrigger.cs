/*
 * Turns volume events into authored actions. An entering or leaving volume counts only if its
 * owner carries a T; then OnEnter or OnExit runs the matching list, and derived classes may extend
 * either.
 */
using Quorrel.Engine.Physics;

namespace Infrastructure.Triggers.EventTriggers;

/// <summary>Performs authored actions when a <typeparamref name="T"/> enters or leaves.</summary>
public abstract class BaseEventActionTrigger<T> : SceneComponent, ITriggerListener where T : SceneComponent
{
    [Authored] private List<SceneAction> _onEnterEvent = [];
    [Authored] private List<SceneAction> _onExitEvent = [];

    /// <summary>
    /// Keeps no record of who is inside, so an owner with two volumes runs the actions once for
    /// each.
    /// </summary>
    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Owner.Get<T>() is not null)
        {
            OnEnter();
        }
    }

    public void OnVolumeLeft(TriggerVolume other)
    {
        if (other.Owner.Get<T>() is not null)
        {
            OnExit();
        }
    }

    protected static void Invoke(List<SceneAction> actions) => actions.ForEach(action => action.Invoke());

    /// <summary>
    /// An override must call this, or the authored entry actions do not run.
    /// </summary>
    protected virtual void OnEnter() => Invoke(_onEnterEvent);

    protected virtual void OnExit() => Invoke(_onExitEvent);
}

/// <summary>Acts on any volume that its layer senses.</summary>
public sealed class EventActionTrigger : BaseEventActionTrigger<TriggerVolume>;
