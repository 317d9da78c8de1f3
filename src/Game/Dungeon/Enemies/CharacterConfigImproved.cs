using Grimhold.AI;
using Grimhold.Attack;
using Grimhold.Characters;

namespace Dungeon;

/// <summary>A dungeon enemy. Its strength is given relative to the hero's, so that it keeps up with every upgrade.</summary>
public sealed class CharacterConfigImproved : ConfigAsset, ICharacterConfig
{
    [Authored] public FractionLayer SelfFractionLayer { get; set; } = FractionLayer.Red;

    [Authored] public List<FractionLayer> PriorityAttackedFractionLayer { get; set; } = [];

    [Authored] public FractionLayer AttackedFractionLayer { get; set; }

    [Authored] public bool IsEnableDetectSystem { get; set; }

    /// <summary>Seconds that the hero's default weapon needs to kill it.</summary>
    [Authored] public float TimeToKill { get; set; }

    /// <summary>The percentage of the hero's health that it takes in a second of attack.</summary>
    [Authored] public float PercentageDamage { get; set; }

    [Authored] public CharacterView CharacterView { get; set; } = null!;

    [Authored] public float CharacterSpeed { get; set; }

    [Authored] public AiBrainConfig AiBrain { get; set; } = null!;

    [Authored] public Weapon DefaultWeapon { get; set; } = Weapon.Hand;

    [Authored] public WeaponLayer AttakedByWeapons { get; set; } = (WeaponLayer)int.MaxValue;

    [Authored] public WeaponsContainerConfig WeaponsContainerConfig { get; set; } = null!;

    [Authored] public List<EcsAbstractCharacterFactorySO> Factories { get; set; } = [];
}
