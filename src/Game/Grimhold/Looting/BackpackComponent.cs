using Infrastructure.EcsInfrastructure;
using Infrastructure.Warehouses.Models;

namespace Grimhold.Looting;

/// <summary>A carrier's backpack, with the timers that pace paying and taking at delivery points.</summary>
public record struct BackpackComponent(WarehouseContext WarehouseContext, float CurrentTime = 0, float TimeAfterStart = 0);

/// <summary>
/// The live list of a carrier's <see cref="ResourcedTrigger"/>, which the looting empties after each pass, and the trigger's set of
/// what lies inside it. <see cref="Waiting"/> holds what came within reach while there was no room for it.
/// </summary>
public record struct ResourceCaptureComponent(List<Resourced> ObjectInTargets, HashSet<Resourced> Inside)
{
    public List<Resourced> Waiting { get; } = [];
}

/// <summary>Says that a pickup has reached the carrier that claimed it.</summary>
public record struct ChangingBackpackCommand(int InvokedEntity, int ResourceEntity) : IEcsCommand;
