/*
 * Runs a routine that asks the getter for a target each frame and moves one arrow component to
 * match. Run starts the routine once, and Stop ends it and removes the arrow. FocusPoint tells
 * others, such as a camera flight, what the arrow is on.
 */
using System.Collections;
using Grimhold.FTUE;

namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>Keeps an arrow on whatever a getter gives. It asks every frame, because targets come and go with their location.</summary>
public sealed class SingleReferenceNavigationHandler(Container container, Func<SceneComponent?> getter) : IQuestReferenceNavigationHandler
{
    private ReferenceNavigationDefault? _reference;
    private Routine? _following;

    public SceneComponent? FocusPoint { get; private set; }

    /// <summary>An arrow on a quest spot.</summary>
    public static SingleReferenceNavigationHandler At(TriggerKeyEditor key, Container container)
    {
        var triggers = container.Resolve<EntranceTriggerDictionary>();
        return new SingleReferenceNavigationHandler(container, () => key.FindIn(triggers));
    }

    public void Run() => _following ??= container.Resolve<IRoutineRunner>().StartRoutine(Follow());

    public void Stop()
    {
        _following?.Stop();
        _following = null;
        // Clears FocusPoint too, so that a later Run sees its target as new and builds the arrow
        // again.
        PointAt(null);
    }

    private IEnumerator Follow()
    {
        while (true)
        {
            // A target whose owner is inactive counts as none, so its arrow goes until the owner
            // is active again.
            var target = getter() is { Owner.ActiveInHierarchy: true } found ? found : null;
            // An arrow that is no longer listed is replaced even though the target is the same.
            if (target != FocusPoint || _reference is { IsListed: false })
            {
                PointAt(target);
            }

            yield return null;
        }
    }

    private void PointAt(SceneComponent? target)
    {
        _reference?.Destroy();
        FocusPoint = target;
        _reference = target is null ? null : container.AddComponent<ReferenceNavigationDefault>(target.Owner);
    }
}
