namespace Grimhold.Characters;

/// <summary>Something with health.</summary>
public interface IHpOwner
{
    float Hp { get; }
}

/// <summary>Something that moves at a set speed.</summary>
public interface ISpeedOwner
{
    float MovementSpeed { get; }
}

/// <summary>A bare amount of health.</summary>
public sealed record HpOwner(float Hp) : IHpOwner;
