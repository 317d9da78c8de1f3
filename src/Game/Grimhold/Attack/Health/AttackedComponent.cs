namespace Grimhold.Attack;

/// <summary>An entity's target marker.</summary>
public struct AttackedComponent
{
    public Attacked Attacked;

    /// <summary>A hidden marker is not detected, captured or hit.</summary>
    public readonly void SetActive(bool shown) => Attacked.Owner.Active = shown;
}

/// <summary>The place above a target where its damage would be shown.</summary>
public struct DamagePointSpawnComponent
{
    public Transform SpawnPoint;
}
