namespace Quorrel.Modules.Description;

/// <summary>Something that has a level.</summary>
public interface ILevelOwner
{
    int GetLevel();
}
