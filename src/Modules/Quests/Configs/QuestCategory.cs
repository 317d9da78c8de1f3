/*
 * Compares categories by name, so separately authored instances with the same name act as one when
 * they are grouped or used as dictionary keys.
 */
namespace Quorrel.Modules.QuestsModule.Configs;

public interface IQuestCategory : IEquatable<IQuestCategory>
{
    string Name { get; }
}

/// <summary>A kind of quest, known by its name alone.</summary>
public sealed class QuestCategory : IQuestCategory
{
    [Authored]
    public string Name { get; init; } = "";

    public bool Equals(IQuestCategory? other) => Name == other?.Name;

    public override bool Equals(object? obj) => Equals(obj as IQuestCategory);

    public override int GetHashCode() => Name.GetHashCode();
}
