using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.Playtest;
using Grimhold.Playtest.Fights;
using Infrastructure.EcsInfrastructure;
using Infrastructure.Warehouses.Services;
using Quorrel.Engine.Entities;
using Quorrel.Modules.Description;

namespace Grimhold.Tests;

// Steering the hero, and preparing what he carries.
public sealed partial class TestGame
{
    public CharacterView Hero => new Skirmish(Host).Hero;

    public EntityWorld World => Resolve<EcsWorldsContextContainer>().MainWorld!;

    public IWarehouseService Backpack => Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService;

    /// <summary>A resource by its asset's name, such as "Wood".</summary>
    public static IResourceConfig ResourceNamed(string name) => Content.Load<ResourceConfig>($"Configs/ResourcesConfigs/{name}")!;

    public TestGame WalkTo(string path, float within = 0.4f) => WalkTo(Find(path).Transform.Position, within);

    public TestGame WalkTo(Vector3 place, float within = 0.4f, SteeringDevice device = SteeringDevice.Pointer)
    {
        var steering = new Steering(Host, device);
        Assert.True(steering.WalkTo(place, within), $"The hero did not get to {place}; he stands at {steering.Hero?.Transform.Position}.");
        return this;
    }

    /// <summary>Holds the stick towards a direction on the ground, then lets go.</summary>
    public TestGame Push(Vector3 direction, double seconds)
    {
        var steering = new Steering(Host);
        for (int frame = 0; frame < seconds / HeadlessHost.FrameSeconds; frame++)
        {
            steering.Push(direction);
        }

        steering.Release();
        return this;
    }

    /// <summary>
    /// Holds a device towards a direction for some frames, then lets go; gives how far the hero walked in the last of them, which
    /// shows whether one pushed into a corner stays there or goes round in circles.
    /// </summary>
    public float HoldSteering(Steering steering, Vector3 direction, int frames, int lastFrames = 60)
    {
        var walked = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            var before = Hero.Transform.Position;
            steering.Push(direction);
            walked += frame >= frames - lastFrames ? Vector3.Distance(before, Hero.Transform.Position) : 0;
        }

        steering.Release();
        return walked;
    }

    /// <summary>Sets the hero down at a place, for tests that are not about getting there.</summary>
    public TestGame PlaceHero(Vector3 place)
    {
        new Skirmish(Host).PlaceHero(place);
        return Step(2);
    }

    public TestGame Carrying(string resource, double amount)
    {
        Backpack.AddToWarehouse(ResourceNamed(resource), amount);
        return this;
    }

    public double Carried(string resource) => Backpack.WarehouseGroup.Warehouse.GetValue(ResourceNamed(resource));

    public TestGame Owning(Weapon weapon)
    {
        Resolve<PlayerModel>().WeaponStorage.Unlock(weapon);
        return this;
    }
}
