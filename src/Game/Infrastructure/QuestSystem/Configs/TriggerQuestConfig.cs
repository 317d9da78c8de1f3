using Infrastructure.QuestSystem.ReferenceNavigation;

namespace Infrastructure.QuestSystem;

/// <summary>A quest without a progress bar, whose arrow points at a quest spot.</summary>
public abstract class TriggerQuestConfig : SingleTaskQuestConfig, ITriggerKeyOwner
{
    [Authored] private TriggerKeyEditor _triggerKey = null!;

    public TriggerKeyEditor Trigger => _triggerKey;
    public override bool IsChangeProgress => false;

    protected override string GetPostfixKey() => $"entrance_trigger/{_triggerKey.TriggerKey}";

    protected override IQuestReferenceNavigationHandler CreateNavigationHandler(Container container) =>
        SingleReferenceNavigationHandler.At(_triggerKey, container);
}
