namespace Infrastructure.QuestSystem;

/// <summary>Walk into a quest spot.</summary>
public sealed class QuestConfigEntranceTrigger : TriggerQuestConfig
{
    protected override IQuestHandler Create() => new EntranceTriggerHandler(Trigger);
}
