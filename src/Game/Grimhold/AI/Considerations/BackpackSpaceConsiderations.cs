using Grimhold.Looting;
using Grimhold.Unit;

namespace Grimhold.AI;

/// <summary>Has the worker's backpack room for its resource?</summary>
public sealed class BackpackFreeSpaceConsiderationFactory : SwitchConsiderationFactory
{
    public override IConsiderationHandler Create(EcsEntityArgs args) => new BackpackFreeSpaceConsiderationHandler(args, Score);
}

/// <summary>Is the worker's backpack full of its resource?</summary>
public sealed class BackpackFullSpaceConsiderationFactory : SwitchConsiderationFactory
{
    public override IConsiderationHandler Create(EcsEntityArgs args) => new BackpackFullSpaceConsiderationHandler(args, Score);
}

/// <summary>Answers <see cref="BackpackFreeSpaceConsiderationFactory"/> for one worker.</summary>
public sealed class BackpackFreeSpaceConsiderationHandler(EcsEntityArgs args, float score) : BackpackSpaceHandler(args, score)
{
    protected override bool Holds => EmptySpace > 0;
}

/// <summary>Answers <see cref="BackpackFullSpaceConsiderationFactory"/> for one worker.</summary>
public sealed class BackpackFullSpaceConsiderationHandler(EcsEntityArgs args, float score) : BackpackSpaceHandler(args, score)
{
    protected override bool Holds => EmptySpace == 0;
}

/// <summary>Measures the room that a worker has left for its resource, counting units still in flight.</summary>
public abstract class BackpackSpaceHandler(EcsEntityArgs args, float score) : SwitchConsiderationHandler(score)
{
    private readonly ComponentPool<UnitExtractableCaptureComponent> _captures = args.Pool<UnitExtractableCaptureComponent>();
    private readonly ComponentPool<BackpackComponent> _backpacks = args.Pool<BackpackComponent>();

    protected double EmptySpace => _backpacks.Get(args.Entity).WarehouseContext.WarehouseService.WarehouseGroup
        .GetAllEmptySpace(_captures.Get(args.Entity).ResourceConfig);
}
