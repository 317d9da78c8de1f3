using Grimhold.Attack;

namespace Grimhold.Extraction;

/// <summary>The balance of one kind of resource node.</summary>
public sealed class ExtractionResourceConfigSO : ConfigAsset
{
    [Authored] private int _extractionCount = 5;
    [Authored] private float _minCoolDown = 5;
    [Authored] private float _maxCoolDown = 10;
    [Authored] private int _maxHp = 5;
    [Authored] private WeaponLayer _attackedByWeapons = (WeaponLayer)int.MaxValue;
    [Authored] private bool _isInitWithParentForward = true;

    /// <summary>The growth levels of a full node; each one that it loses drops a unit.</summary>
    public int ExtractionCount => _extractionCount;

    public float MinCoolDown => _minCoolDown;

    public float MaxCoolDown => _maxCoolDown;

    public int MaxHp => _maxHp;

    public WeaponLayer AttackedByWeapons => _attackedByWeapons;

    /// <summary>Whether a node faces the way its place does, and not at random.</summary>
    public bool IsInitWithParentForward => _isInitWithParentForward;
}
