using Infrastructure.QuestSystem.ReferenceNavigation;

namespace Infrastructure.QuestSystem;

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
