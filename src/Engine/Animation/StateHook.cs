namespace Quorrel.Engine.Animation;

/// <summary>Code attached to an animation state. Every animator gets a copy of its own, so a hook may keep state.</summary>
public abstract class StateHook
{
    public virtual void OnStateEntered(Animator animator, StateInfo state) { }

    public virtual void OnStateUpdated(Animator animator, StateInfo state) { }

    public virtual void OnStateLeft(Animator animator, StateInfo state) { }

    internal StateHook Copy() => (StateHook)MemberwiseClone();
}

/// <summary>A playing state.</summary>
/// <param name="Length">Seconds that one pass takes at the present speed.</param>
/// <param name="SpeedMultiplier">The value of the parameter that drives the state's speed, or 1.</param>
/// <param name="NormalizedTime">Passes played since the state was entered; it goes on past 1.</param>
public readonly record struct StateInfo(string Name, float Length, float SpeedMultiplier, float NormalizedTime);
