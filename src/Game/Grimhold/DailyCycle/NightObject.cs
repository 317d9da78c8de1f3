namespace Grimhold.DailyCycle;

/// <summary>Its object is active only by night.</summary>
public sealed class NightObject : DayCycleObject
{
    public override void Enable() => Owner.Active = true;

    public override void Disable() => Owner.Active = false;
}
