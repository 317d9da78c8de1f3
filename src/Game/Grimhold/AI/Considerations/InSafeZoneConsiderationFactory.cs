using Grimhold.SafeZone;

namespace Grimhold.AI;

/// <summary>Is the entity inside a safe zone?</summary>
public sealed class InSafeZoneConsiderationFactory : SwitchConsiderationFactory
{
    public override IConsiderationHandler Create(EcsEntityArgs args) => new InSafeZoneConsiderationHandler(args, Score);
}

/// <summary>Answers <see cref="InSafeZoneConsiderationFactory"/> for one entity.</summary>
public sealed class InSafeZoneConsiderationHandler(EcsEntityArgs args, float score) : SwitchConsiderationHandler(score)
{
    private readonly ComponentPool<SafeZoneDetectComponent> _safeZones = args.Pool<SafeZoneDetectComponent>();

    protected override bool Holds => _safeZones.Get(args.Entity).Count > 0;
}
