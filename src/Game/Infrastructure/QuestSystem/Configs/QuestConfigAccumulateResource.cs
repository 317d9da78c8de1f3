using Infrastructure.QuestSystem.ReferenceNavigation;

namespace Infrastructure.QuestSystem;

/// <summary>Hold an amount. The arrow points at where the resource is gathered.</summary>
public sealed class QuestConfigAccumulateResource : ResourceQuestConfig, IResourceNavigationOwner
{
    [Authored]
    public ExtractionResourceNavigation ResourceNavigation { get; private set; } = new();

    protected override string GetPostfixKey() => $"accumulate_resource/{ResourceKey}";

    protected override IQuestReferenceNavigationHandler? CreateNavigationHandler(Container container) =>
        ResourceNavigation.CreateHandler(container, TargetResource.ResourceConfig);
}
