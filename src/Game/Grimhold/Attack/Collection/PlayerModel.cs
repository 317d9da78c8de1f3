using Grimhold.Characters;

namespace Grimhold.Attack;

/// <summary>What the hero owns across deaths and locations.</summary>
public sealed class PlayerModel(CharacterConfig config, IDataStorageService storage)
{
    public WeaponStorage WeaponStorage { get; } = new(config.WeaponsContainerConfig, storage);
}
