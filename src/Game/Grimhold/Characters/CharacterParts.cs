using Grimhold.AI;
using Grimhold.Attack;
using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.PickupZones;
using Infrastructure.New;
using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Models;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Navigation;

namespace Grimhold.Characters;

/// <summary>The steps of building an entity that heroes, zombies, the dog and workers share.</summary>
public static class CharacterParts
{
    public static void AddLocomotion(
        this EntityWorld world, int entity, Transform root, NavigationAgent agent, Animator animator, float speed, bool varySpeed)
    {
        world.Pool<NavmeshMovementComponent>().Add(entity).Init(agent, speed, varySpeed);
        world.Pool<MovementComponent>().Add(entity, new() { SpeedMultiplicator = speed }).Init(root);
        world.Pool<RotateComponent>().Add(entity, new(agent.Transform, agent.Transform.Forward));
        world.Pool<AnimatorComponent>().Add(entity, new(animator));
    }

    /// <summary>Lets the entity capture targets and hold the configuration's weapons. It may not attack yet.</summary>
    public static ref AttackComponent AddWeapons(
        this EntityWorld world, int entity, IAttackOwner config, AttackedTrigger reach, CharacterAnimatorSelectorView selector,
        IWeaponAnimationView animation)
    {
        world.Pool<WeaponsContainerConfigComponent>().Add(entity).WeaponsContainerConfig = config.WeaponsContainerConfig;
        world.Pool<CaptureComponent>().Add(entity).Init(reach.OnStayInTrigger, reach.Transform);
        world.Pool<WeaponContainerComponent>().Add(entity).Init(config.DefaultWeapon, selector, animation, reach, selector.Get());
        ref var attack = ref world.Pool<AttackComponent>().Add(entity);
        attack.Init(config.PriorityAttackedFractionLayer, 0, 1, 0, 0, false);
        return ref attack;
    }

    public static WarehouseContext AddBackpack(
        this EntityWorld world, int entity, WarehouseConfigSO config, ResourcedTrigger reach, Container container)
    {
        var backpack = container.Resolve<WarehouseDictionary>().GetItem(config.Config);
        world.Pool<ResourceCaptureComponent>().Add(entity, new(reach.OnStayInTrigger));
        world.Pool<BackpackComponent>().Add(entity, new(backpack));
        return backpack;
    }

    /// <summary>Runs the configuration's component factories, and keeps them with the entity so that they end with it.</summary>
    public static void RunFactories(
        this SystemGroup group, int entity, ICharacterConfig config, Container parent, PickupZoneTrigger? pickupZones = null)
    {
        var container = parent.CreateChild();
        container.BindValue(config).AndInterfaces();
        if (pickupZones is not null)
        {
            container.BindValue(pickupZones);
        }

        var factories = group.World.Pool<CharacterFactoriesComponent>().Add(entity, new([])).Factories;
        foreach (var asset in config.Factories)
        {
            factories.Add(asset.Create(new EcsEntityArgs(group, entity), container));
            factories[^1].Create();
        }
    }
}

/// <summary>The component factories that made an entity. Some go on listening for it until they are disposed.</summary>
public record struct CharacterFactoriesComponent(List<IEcsFactory> Factories)
{
    public static void Release(CharacterFactoriesComponent component) => component.Factories.ForEach(factory => factory.Dispose());
}
