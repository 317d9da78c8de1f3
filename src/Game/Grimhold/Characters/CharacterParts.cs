using Grimhold.AI;
using Grimhold.PickupZones;

namespace Grimhold.Characters;

/// <summary>The step of building an entity that heroes, zombies and workers share and that belongs to no one feature.</summary>
public static class CharacterParts
{
    /// <inheritdoc cref="RunFactories(SystemGroup, int, ICharacterConfig, Container, PickupZoneTrigger?)"/>
    public static void RunFactories(this CharacterBuild character, PickupZoneTrigger? pickupZones) =>
        character.Group.RunFactories(character.Entity, character.Config, character.Container, pickupZones);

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
