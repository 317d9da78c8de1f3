namespace Infrastructure.QuestSystem;

/// <summary>The tasks of several quests, one after another, under one record and one reward.</summary>
public sealed class QuestConfigSequence : QuestConfig
{
    [Authored] private List<QuestConfig> _sequenceQuestConfig = [];

    public IReadOnlyList<QuestConfig> Quests => _sequenceQuestConfig;
    public override bool IsChangeProgress => false;

    public override IQuestTask CreateQuestTask(Container container) =>
        new QuestTaskSequence(_sequenceQuestConfig.Select(quest => quest.CreateQuestTask(container)));

    protected override string GetPostfixKey() => "sequence_quests";
}
