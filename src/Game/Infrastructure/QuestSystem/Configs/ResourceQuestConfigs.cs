using Infrastructure.Components;
using Infrastructure.QuestSystem.ReferenceNavigation;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.QuestSystem;

/// <summary>A quest about an amount of one resource in one warehouse.</summary>
public abstract class ResourceQuestConfig : SingleTaskQuestConfig, IAccumulateResourceConfig
{
    [Authored] private AccumulateResourceConfig _target = null!;

    public ResourceValue TargetResource => _target.TargetResource;
    public WarehouseConfig WarehouseConfig => _target.WarehouseConfig;

    protected string ResourceKey => TargetResource.ResourceConfig.GetKey();
    protected override DescriptionArgs DescriptionArgs => new(TargetResource.ResourceConfig.GetName(), TargetResource.Value);
    protected override Sprite IconDefault => TargetResource.ResourceConfig.GetSprite();

    protected override IQuestHandler Create() => new AccumulateResourceQuestHandler(this);
}

/// <summary>Hold an amount. The arrow points at where the resource is gathered.</summary>
public sealed class QuestConfigAccumulateResource : ResourceQuestConfig, IResourceNavigationOwner
{
    [Authored]
    public ExtractionResourceNavigation ResourceNavigation { get; private set; } = new();

    protected override string GetPostfixKey() => $"accumulate_resource/{ResourceKey}";

    protected override IQuestReferenceNavigationHandler? CreateNavigationHandler(Container container) =>
        ResourceNavigation.CreateHandler(container, TargetResource.ResourceConfig);
}

/// <summary>Have an amount in a warehouse. The arrow points at a quest spot.</summary>
public sealed class QuestConfigWaitResourceInWarehouse : ResourceQuestConfig, ITriggerKeyOwner
{
    [Authored] private TriggerKeyEditor _triggerKey = null!;

    public TriggerKeyEditor Trigger => _triggerKey;

    protected override string GetPostfixKey() => $"wait_resource/{ResourceKey}";

    protected override IQuestReferenceNavigationHandler CreateNavigationHandler(Container container) =>
        SingleReferenceNavigationHandler.At(_triggerKey, container);
}

/// <summary>Take so many units out of a warehouse. The arrow points at a quest spot.</summary>
public sealed class QuestConfigWaitSubtractResourceFromWarehouse : ResourceQuestConfig, ITriggerKeyOwner
{
    [Authored] private TriggerKeyEditor _triggerKey = null!;

    public TriggerKeyEditor Trigger => _triggerKey;

    protected override string GetPostfixKey() => $"wait_subtract_resource/{ResourceKey}";

    protected override IQuestHandler Create() => new WaitSubtractResourceFromWarehouse(this);

    protected override IQuestReferenceNavigationHandler CreateNavigationHandler(Container container) =>
        SingleReferenceNavigationHandler.At(_triggerKey, container);
}
