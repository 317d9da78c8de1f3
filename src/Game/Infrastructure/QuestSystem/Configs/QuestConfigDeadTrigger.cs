/*
 * Sets a kill quest's count and enemy kinds, and passes itself whole to the handler.
 */
using Grimhold.Characters;

namespace Infrastructure.QuestSystem;

/// <summary>Kill so many enemies of the listed kinds.</summary>
public sealed class QuestConfigDeadTrigger : SingleTaskQuestConfig
{
    [Authored] private List<CharacterConfig> _deadCharacterConfigs = [];
    [Authored] private int _deadCount;

    public int DeadCount => _deadCount;
    public IReadOnlyList<CharacterConfig> EnemyConfig => _deadCharacterConfigs;

    protected override DescriptionArgs DescriptionArgs => new("", _deadCount);

    /// <summary>
    /// The same for each kill quest, so two of them share a record unless _key is authored.
    /// </summary>
    protected override string GetPostfixKey() => "dead_statistics/enemy";

    protected override IQuestHandler Create() => new DeadTriggerHandler(this);
}
