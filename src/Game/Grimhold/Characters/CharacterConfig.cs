/*
 * Holds the authored values from which CharacterRecipe builds an entity: health and drops are read
 * there directly, and the rest is reached through ICharacterConfig. A dungeon zombie can bring
 * another implementation of that interface instead. The dog uses only part of it, such as its
 * speed.
 */
using Grimhold.AI;
using Grimhold.Attack;
using Grimhold.Looting;

namespace Grimhold.Characters;

/// <summary>The stats of one kind of character.</summary>
public sealed class CharacterConfig : ConfigAsset, ICharacterConfig
{
    [Authored] private FractionLayer _fractionLayer;
    [Authored] private float _hp = 100;
    [Authored] private float _characterSpeed = 20;
    [Authored] private AiBrainConfig? _aiBrain;
    [Authored] private Weapon _defaultWeapon = Weapon.Bat;
    /// <summary>
    /// int.MaxValue sets every bit but the sign bit, so by default the mask holds all weapon layers
    /// in bits 0 to 30.
    /// </summary>
    [Authored] private WeaponLayer _attakedByWeapons = (WeaponLayer)int.MaxValue;
    [Authored] private List<CountResource> _needDropResources = [];
    [Authored] private WeaponsContainerConfig? _weaponsContainerConfig;

    public FractionLayer SelfFractionLayer => _fractionLayer;

    [Authored]
    public List<FractionLayer> PriorityAttackedFractionLayer { get; set; } = [];

    [Authored]
    public FractionLayer AttackedFractionLayer { get; set; }

    [Authored]
    public bool IsEnableDetectSystem { get; set; }

    public float Hp => _hp;

    public float CharacterSpeed => _characterSpeed;

    public AiBrainConfig? AiBrain => _aiBrain;

    public Weapon DefaultWeapon => _defaultWeapon;

    public WeaponLayer AttakedByWeapons => _attakedByWeapons;

    public IReadOnlyList<CountResource> NeedDropResources => _needDropResources;

    /// <summary>Only a character that never fights, such as the dog, may leave it out.</summary>
    public WeaponsContainerConfig WeaponsContainerConfig =>
        _weaponsContainerConfig ?? throw new InvalidOperationException($"{this} has no weapons.");

    /// <summary>
    /// CharacterParts.RunFactories creates and runs these in list order, one at a time.
    /// </summary>
    [Authored]
    public List<EcsAbstractCharacterFactorySO> Factories { get; set; } = [];
}
