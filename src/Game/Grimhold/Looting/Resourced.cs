using Grimhold.Attack;
using Infrastructure.Triggers;

namespace Grimhold.Looting;

/// <summary>The marker of a pickup that can be looted.</summary>
public interface IResourced : IEntity;

/// <summary>Sits with a pickup's loot volume and names its entity in the resource world.</summary>
public sealed class Resourced : SceneComponent, IResourced
{
    public Vector3 Position => Transform.Position;

    public int Entity { get; private set; } = -1;

    public void Init(int entity) => Entity = entity;
}

/// <summary>Lists the pickups within a carrier's reach.</summary>
public sealed class ResourcedTrigger : Trigger<Resourced>;
