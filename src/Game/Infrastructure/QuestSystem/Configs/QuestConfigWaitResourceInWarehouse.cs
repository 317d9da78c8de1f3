using Infrastructure.QuestSystem.ReferenceNavigation;

namespace Infrastructure.QuestSystem;

/// <summary>Have an amount in a warehouse. The arrow points at a quest spot.</summary>
public sealed class QuestConfigWaitResourceInWarehouse : ResourceQuestConfig, ITriggerKeyOwner
{
    [Authored] private TriggerKeyEditor _triggerKey = null!;

    public TriggerKeyEditor Trigger => _triggerKey;

    protected override string GetPostfixKey() => $"wait_resource/{ResourceKey}";

    protected override IQuestReferenceNavigationHandler CreateNavigationHandler(Container container) =>
        SingleReferenceNavigationHandler.At(_triggerKey, container);
}
