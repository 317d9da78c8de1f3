using Grimhold.Attack;

namespace Grimhold.Buildings;

/// <summary>A gate, with the live lists of those who wait at it and those who touch it.</summary>
public struct FencesComponent(FenceView view, bool isUnlocked)
{
    public readonly FenceView View = view;
    public readonly List<AccessToBaseTriggerOwner> OnStayInTrigger = view.AccessToBaseTrigger.OnStayInTrigger;
    public readonly List<Attacked> OnAttakedStayInTrigger = view.AttackedTrigger.OnStayInTrigger;

    /// <summary>True while nobody waits: the barrier is up and no lock shows.</summary>
    public bool IsActivated { get; private set; } = true;

    public bool IsUnlockedFences { get; private set; } = isUnlocked;

    public void SetUnlocked(bool unlocked)
    {
        // Undo what the old state showed, so that someone already waiting is served anew.
        Activate();
        IsUnlockedFences = unlocked;
    }

    public void Activate()
    {
        if (IsActivated)
        {
            return;
        }

        IsActivated = true;
        if (IsUnlockedFences)
        {
            View.Activate();
        }
        else
        {
            View.HideLock();
        }
    }

    public void Deactivate()
    {
        if (!IsActivated)
        {
            return;
        }

        IsActivated = false;
        if (IsUnlockedFences)
        {
            View.Deactivate();
        }
        else
        {
            View.ShowLock();
        }
    }
}
