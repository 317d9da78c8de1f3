/*
 * Drives a running game to check how wood pickups, and what a dead hero drops, reach the backpack.
 * Tests issue an instantiate command through Drop, let game time pass, then compare three figures:
 * units carried, pickups still lying, and units booked for a flight that has not arrived. Booked
 * must come back to zero once flights end, otherwise room would stay reserved for nothing. A
 * command shows up as a view only after the game has stepped, so each test steps or waits before
 * it reads the list of views.
 */
using Grimhold.Attack;
using Grimhold.Looting;
using Infrastructure.Components;
using Infrastructure.EcsInfrastructure;
using Infrastructure.Installers;
using Infrastructure.PlayerResources;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Description;

namespace Grimhold.Tests.Looting;

public sealed class LootingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so no row inherits the backpack
    /// or pickups of another; Dispose ends that game.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    private WarehousesGroup Backpack => _game.Backpack.WarehouseGroup;

    private static IResourceConfig Wood => TestGame.ResourceNamed("Wood");

    private double Booked => Backpack.BookingWarehouse.GetValue(Wood);

    private List<SceneObjectResourceView> Lying => _game.All<SceneObjectResourceView>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(10, 1, 3, 3, 0)]
    [InlineData(1, 1, 3, 1, 2)]
    [InlineData(2, 5, 1, 2, 0)]
    [InlineData(0, 1, 2, 0, 2)]
    public void Pickups_are_taken_only_as_far_as_there_is_room(int room, int worth, int pickups, int taken, int left)
    {
        // Filling up to capacity minus room fixes the free space whatever the configured capacity
        // is. In the row (2, 5, 1, 2, 0) a pickup worth 5 meets room for 2: two units are taken
        // and nothing stays on the ground, so a partly fitting pickup is used up whole.
        double before = Backpack.GetCapacity(Wood) - room;
        _game.Carrying("Wood", before);
        for (int i = 0; i < pickups; i++)
        {
            Drop(worth);
        }

        _game.Wait(1.5);

        Assert.Equal((taken, left, 0), (_game.Carried("Wood") - before, Lying.Count, Booked));
    }

    [Fact]
    public void A_pickup_that_found_the_backpack_full_comes_once_there_is_room_while_it_lies_within_reach()
    {
        _game.Carrying("Wood", Backpack.GetCapacity(Wood));
        Drop(1);
        Drop(1);
        // Lies 1.5 off the hero, so that freeing two units of room leaves exactly one of the three
        // pickups unserved.
        Drop(1, distance: 1.5f);
        _game.Wait(1.5);
        Assert.Equal(3, Lying.Count);

        _game.Backpack.SubtractFromWarehouse(Wood, 2);
        _game.Wait(0.5);
        Assert.Equal((Backpack.GetCapacity(Wood), 1, 0), (_game.Carried("Wood"), Lying.Count, Booked));

        // One left behind is taken only when the hero comes back to it.
        var left = Lying[0].Transform.Position;
        // The hero has to be away before room is made; otherwise the last pickup would be
        // collected where he stands and the check for distance would prove nothing.
        _game.PlaceHero(_game.Hero.Transform.Position + new Vector3(0, 0, 15));
        _game.Backpack.SubtractFromWarehouse(Wood, 1);
        _game.Wait(1);
        Assert.Single(Lying);

        _game.WalkTo(left).Wait(0.5);
        Assert.Equal((Backpack.GetCapacity(Wood), 0), (_game.Carried("Wood"), Lying.Count));
    }

    [Fact]
    public void A_line_marks_a_full_backpack_and_a_reward_past_its_capacity_in_colours_of_their_own()
    {
        // Inactive lines are searched too, since the line may not be showing before any wood is
        // carried; the icon tells the wood line from the rest.
        var line = _game.All<BackpackResourceLayout>(includeInactive: true).Single(line => line.IconResource?.Sprite == Wood.GetSprite());
        _game.Carrying("Wood", 5).Step();
        var normal = line.TextResource.Color;

        // Carrying adds to what is held, so 5 and then capacity minus 5 make the backpack exactly
        // full.
        _game.Carrying("Wood", Backpack.GetCapacity(Wood) - 5).Step();
        var full = line.TextResource.Color;

        // The dungeon pays its rewards whatever the room.
        _game.Backpack.AddToWarehouse(Wood, 2);
        _game.Step();
        Assert.Equal($"{Backpack.GetCapacity(Wood) + 2}/{Backpack.GetCapacity(Wood)}", line.TextResource.Text);
        Assert.Equal(3, new[] { normal, full, line.TextResource.Color }.Distinct().Count());
    }

    [Fact]
    public void A_pickup_expires_on_the_ground_but_not_in_flight()
    {
        // Both live 1.1 seconds, but this one starts at the hero and is on its way when the time
        // runs out, while the other lies 20 away. One unit arrives and neither view remains.
        Drop(1, lifetime: 1.1f);
        Drop(1, lifetime: 1.1f, distance: 20);

        _game.Wait(1.5);

        Assert.Equal((1, 0, 0), (_game.Carried("Wood"), Lying.Count, Booked));
    }

    [Fact]
    public void A_listed_pickup_that_has_expired_is_not_mistaken_for_the_one_that_took_its_id()
    {
        Drop(1, lifetime: 0.1f, distance: 20);
        // Keeps the handle of a pickup that is about to expire, to be presented again after a
        // newer one exists.
        var gone = Assert.Single(_game.Step().All<SceneObjectResourceView>()).Resourced;
        _game.Wait(0.2);
        Drop(1, distance: 20);
        _game.Step();

        // Puts the stale handle in the hero's trigger list by hand. The live pickup is 20 away, so
        // any wood carried afterwards could only come from taking the old handle for the new
        // pickup.
        _game.Hero.ResourcedTrigger!.OnStayInTrigger.Add(gone);
        _game.Wait(1);

        Assert.Equal(0, _game.Carried("Wood"));
    }

    [Fact]
    public void A_pickup_used_again_can_be_looted_only_once_it_has_landed_as_a_new_one()
    {
        // Left to expire where it lay, it goes with its loot volume shown.
        Drop(1, lifetime: 1.1f, distance: 20);
        var first = Assert.Single(_game.Step().All<SceneObjectResourceView>());
        _game.Wait(1.5);
        Assert.Empty(Lying);

        Drop(1);
        var again = Assert.Single(_game.Step().All<SceneObjectResourceView>());
        // The same view object must come back, or the test would not be exercising reuse at all.
        Assert.Same(first, again);
        _game.Wait(0.5);
        Assert.Equal(0, _game.Carried("Wood"));

        _game.Wait(1);
        Assert.Equal((1, 0, 0), (_game.Carried("Wood"), Lying.Count, Booked));
    }

    [Fact]
    public void A_flight_that_an_unload_cuts_short_arrives_at_once()
    {
        Drop(3);
        // A booking above zero means that the units are reserved but not yet carried, which is the
        // moment to unload.
        _game.WaitUntil(() => Booked > 0);

        _game.WaitFor(_game.Resolve<GameModelContext>().MoveFromMainSceneToDungeonScene());

        Assert.Equal((3, 0), (_game.Carried("Wood"), Booked));
    }

    [Fact]
    public void A_dead_hero_spills_all_but_coins_and_the_next_one_can_fetch_it()
    {
        var grave = new Vector3(26, 0, -1);
        _game.Carrying("Wood", 13).Carrying("Skull", 5).Carrying("Coin", 3).PlaceHero(grave);

        _game.World.Pool<DamageReceiverComponent>().Get(_game.Hero.Entity).DamageTaken = 1000;
        _game.Wait(5);
        Assert.Equal((0, 0, 3), (_game.Carried("Wood"), _game.Carried("Skull"), _game.Carried("Coin")));
        // The 18 spilled units lie as ten views, so a single view can stand for several units;
        // fetching them must still restore 13 and 5.
        Assert.Equal(2 + 3 + 5, Lying.Count);

        _game.WalkTo(grave).Wait(0.5);
        Assert.Equal((13, 5), (_game.Carried("Wood"), _game.Carried("Skull")));
    }

    /// <summary>
    /// Distance is measured along x from where the hero stands at the call. A null lifetime passes
    /// on a null config, which leaves the pickup without a timed end.
    /// </summary>
    private void Drop(int worth, float? lifetime = null, float distance = 0)
    {
        var kind = Content.Load<ResourceTemplateProvider>("Configs/Pickups/Wood")!;
        // The ref local makes the calls below act on the command held by the world.
        ref var command = ref _game.Resolve<EcsWorldsContextContainer>().ResourceWorld!.CreateCommand<ResourceInstantiateCommand>();
        command.Init(new ResourceValue(kind.GetResourceConfig(), worth), _game.Hero.Transform.Position + new Vector3(distance, 0, 0),
            kind.GetResourceObject());
        command.AddAutoDestroyConfig(lifetime is { } seconds ? new AutoDestroyConfig(seconds) : null);
    }
}
