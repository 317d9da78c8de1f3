using Grimhold.Characters;

namespace Grimhold.Attack;

/// <summary>Something in the scene that stands for an entity.</summary>
public interface IEntity
{
    Vector3 Position { get; }
    int Entity { get; }

    void Init(int entity);
}

/// <summary>A target of attacks.</summary>
public interface IAttacked : IEntity
{
    FractionLayer FractionLayer { get; }
    SceneObject SceneObject { get; }
    bool IsDestroyed { get; }
}

/// <summary>A target that only some kinds of weapon can hit.</summary>
public interface IAttakedByWeapon
{
    WeaponLayer AttackedByWeapons { get; }
}
