using Grimhold.Looting;
using Infrastructure.QuestSystem.ReferenceNavigation;

namespace Infrastructure.QuestSystem;

/// <summary>
/// Hold an amount. The arrow points at where the resource is gathered, and for an amount to carry also at a storage's pad that holds
/// it, which gives a whole load at once.
/// </summary>
public sealed class QuestConfigAccumulateResource : ResourceQuestConfig, IResourceNavigationOwner
{
    [Authored]
    public ExtractionResourceNavigation ResourceNavigation { get; private set; } = new();

    protected override string GetPostfixKey() => $"accumulate_resource/{ResourceKey}";

    protected override IQuestReferenceNavigationHandler? CreateNavigationHandler(Container container) =>
        ResourceNavigation.CreateHandler(
            container, TargetResource.ResourceConfig,
            fromStores: WarehouseConfig == container.Resolve<PlayerBackpackWarehouse>().WarehouseConfigSo.Config);
}
