/*
 * Watches the workers that come with storage buildings: they appear once the building is raised,
 * fill its stock without the hero, and stop when it is full. One test puts the hero in the way at
 * the pad, and another checks that upgrades and restarts leave a single worker with the right
 * trees. Waits are bounded in seconds, so a worker who gets stuck fails the test.
 */
using Grimhold.Extraction;
using Grimhold.Playtest.Fights;
using Grimhold.Unit;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Tests.Unit;

public sealed class WorkerTests
{
    [Theory]
    [InlineData("WoodStorage", "WoodStorage/StoragePoint", "Wood")]
    [InlineData("StoneStorage", "StoneStorage/StoragePoint", "StoneOre")]
    [InlineData("Hut", "Hut/Barn/StoragePoint", "Tomato")]
    [InlineData("IronStorage", "IronStorage/StoragePoint", "Iron")]
    public void A_worker_fills_its_storage_unattended_waits_and_goes_on_when_there_is_room(string building, string pad, string name)
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        var worker = game.Find($"Buildings/{building}/Worker");
        // The worker exists in the scene beforehand but must stay inactive until his building is
        // raised.
        Assert.False(worker.Active);
        game.Builder.RaiseAll(1);
        game.Step(2);
        var resource = TestGame.ResourceNamed(name);
        var storage = game.Pad(pad).WarehouseService;
        var stock = storage.WarehouseGroup;
        double capacity = stock.GetCapacity(resource);
        Assert.True(capacity > 0);

        game.WaitUntil(() => worker.Find("Panel/Full")!.Active, seconds: 400);
        // The booked amount must be zero as well: a leftover booking would mean that a delivery is
        // still counted after the stock is full.
        Assert.Equal((capacity, 0), (stock.Warehouse.GetValue(resource), stock.BookingWarehouse.GetValue(resource)));

        // Emptying the stock is the only thing done here; reaching capacity a second time shows
        // that the worker left his waiting state by himself.
        storage.WipeWarehouse();
        game.WaitUntil(() => stock.Warehouse.GetValue(resource) == capacity, seconds: 400);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.8f, 0)]
    public void A_worker_unloads_on_his_pad_while_the_hero_stands_where_he_would_unload(float x, float z)
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).Built("WoodStorage");
        var pad = game.Pad("WoodStorage/StoragePoint");

        // The wood has to pass from worker to pad to hero, so eight units carried prove that
        // unloading went on around him.
        game.PlaceHero(pad.Transform.Position + new Vector3(x, 0, z)).WaitUntil(() => game.Carried("Wood") >= 8, seconds: 90);

        // The hero may have drifted by less than 0.05, so the worker must not make way by pushing
        // him.
        Assert.True(Vector3.Distance(pad.Transform.Position + new Vector3(x, 0, z), game.Hero.Transform.Position) < 0.05f);
    }

    [Fact]
    public void An_upgrade_or_a_restart_leaves_one_worker_who_knows_only_the_safe_trees()
    {
        using var game = TestGame.Start().Built("WoodStorage", 2).Step(5);
        AssertOneCarefulWorker();
        game.Restart().Step(5);
        AssertOneCarefulWorker();

        void AssertOneCarefulWorker()
        {
            var world = game.Resolve<EcsWorldsContextContainer>().UnitWorld!;
            var workers = world.Filter<UnitViewComponent>().Build();
            Assert.Equal(1, workers.Count);
            workers.TryGetFirst(out int worker);
            // The worker's component lives in the unit world, but the nodes it lists are entities
            // of the game's main world, so their areas are looked up there.
            var areas = world.Pool<UnitExtractableCaptureComponent>().Get(worker).Extractables!
                .Select(node => game.World.Pool<ExtractableResourceComponent>().Get(node).ResourceAreaKey);
            Assert.Equal(["areas/grove", "areas/south_wood"], areas.Distinct().Order());
        }
    }
}
