using Infrastructure.EcsInfrastructure;
using Infrastructure.Warehouses.Models;

namespace Grimhold.Looting;

/// <summary>A carrier's backpack, with the timers that pace paying and taking at delivery points.</summary>
public record struct BackpackComponent(WarehouseContext WarehouseContext, float CurrentTime = 0, float TimeAfterStart = 0);

/// <summary>The live list of a carrier's <see cref="ResourcedTrigger"/>.</summary>
public record struct ResourceCaptureComponent(List<Resourced> ObjectInTargets);

/// <summary>Says that a pickup has reached the carrier that claimed it.</summary>
public record struct ChangingBackpackCommand(int InvokedEntity, int ResourceEntity) : IEcsCommand;
