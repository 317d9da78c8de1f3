namespace Grimhold.Attack;

/// <summary>The time since a weapon's last attack began.</summary>
public struct CooldownComponent
{
    public float CurrentTime;
    public float TargetTime;

    /// <summary>Whether the timer runs.</summary>
    public bool CanReload;

    public readonly bool IsComplete => CurrentTime >= TargetTime;
}
