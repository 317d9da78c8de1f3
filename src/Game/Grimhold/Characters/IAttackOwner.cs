using Grimhold.AI;
using Grimhold.Attack;

namespace Grimhold.Characters;

/// <summary>Says what can hit a character, and whom it goes for.</summary>
public interface IAttackableOwner
{
    WeaponLayer AttakedByWeapons { get; }

    /// <summary>The first entry is whom it notices, the last whom it strikes.</summary>
    List<FractionLayer> PriorityAttackedFractionLayer { get; }

    FractionLayer AttackedFractionLayer { get; }

    bool IsEnableDetectSystem { get; }
}

/// <summary>Says which side a character is on.</summary>
public interface IFractionOwner
{
    FractionLayer SelfFractionLayer { get; }
}

/// <summary>Says which weapons a character has.</summary>
public interface IWeaponContainerOwner
{
    Weapon DefaultWeapon { get; }

    WeaponsContainerConfig WeaponsContainerConfig { get; }
}

/// <summary>All that combat needs to know of a character.</summary>
public interface IAttackOwner : IAttackableOwner, IFractionOwner, IWeaponContainerOwner;

/// <summary>What every kind of character configuration gives to the entity recipe.</summary>
public interface ICharacterConfig : IAttackOwner
{
    float CharacterSpeed { get; }

    AiBrainConfig? AiBrain { get; }

    List<EcsAbstractCharacterFactorySO> Factories { get; }
}
