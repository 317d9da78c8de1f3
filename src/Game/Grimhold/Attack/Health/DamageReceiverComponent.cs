namespace Grimhold.Attack;

/// <summary>Adds up the hits of one frame. Nobody applies damage where it is dealt.</summary>
public struct DamageReceiverComponent
{
    public float DamageTaken;
    public float KnockbackTaken;
    public Vector3 KnockbackDirectionTaken;

    /// <summary>An electric hit kills.</summary>
    public bool IsElectric;

    /// <summary>Whether the last hit came from a weapon that drops boosters; it outlasts the frame.</summary>
    public bool IsDropedBooster;
}

/// <summary>The damage that an entity takes in this frame.</summary>
public struct DamageReceiveCommand
{
    public float Damage;
    public bool IsElectric;
}

/// <summary>The push that an entity takes in this frame.</summary>
public struct KnockbackReceiveCommand
{
    public float Knockback;
    public Vector3 KnockbackDirection;
}
