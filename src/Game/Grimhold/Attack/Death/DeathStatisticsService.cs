using Grimhold.Characters;

namespace Grimhold.Attack;

/// <summary>Tells the whole game of each credited kill.</summary>
public sealed class DeathStatisticsService
{
    /// <summary>The configuration is absent for a dungeon enemy that has only a generated one.</summary>
    public event Action<CharacterConfig?>? OnDeathCharacter;

    public void AddDead(CharacterConfig? config) => OnDeathCharacter?.Invoke(config);
}
