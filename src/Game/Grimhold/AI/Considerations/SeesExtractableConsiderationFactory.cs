using Grimhold.Unit;

namespace Grimhold.AI;

/// <summary>Does the worker know of a node to gather from?</summary>
public sealed class SeesExtractableConsiderationFactory : SwitchConsiderationFactory
{
    public override IConsiderationHandler Create(EcsEntityArgs args) => new SeesExtractableConsiderationHandler(args, Score);
}

/// <summary>Answers <see cref="SeesExtractableConsiderationFactory"/> for one worker.</summary>
public sealed class SeesExtractableConsiderationHandler(EcsEntityArgs args, float score) : SwitchConsiderationHandler(score)
{
    private readonly ComponentPool<UnitExtractableCaptureComponent> _captures = args.Pool<UnitExtractableCaptureComponent>();

    protected override bool Holds => _captures.Get(args.Entity).Extractables is { Count: > 0 };
}
