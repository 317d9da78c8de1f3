using Infrastructure.QuestSystem;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Hands a quest from the step that waits for its goal to the step that pays it.</summary>
public sealed class QuestContextShare
{
    public QuestContext QuestContext { get; set; } = null!;
}
