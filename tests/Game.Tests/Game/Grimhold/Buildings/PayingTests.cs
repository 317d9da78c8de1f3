/*
 * Plays payments at pads in a running game: a test hands the hero resources, stands him on a pad,
 * lets game time pass and compares what he still carries with what arrived. Paid units are booked
 * in the receiving warehouse while they fly and held there once they land, so Held and Booked
 * together show how far a payment has come. The chained calls act in the order written, and Wait,
 * WaitUntil or Step gives the units time to move. Tests open their own game through Start and
 * dispose of it at the end.
 */
using Grimhold.Attack;
using Grimhold.Buildings;
using Grimhold.Input;
using Grimhold.Looting;
using Grimhold.Playtest;
using Grimhold.Playtest.Fights;
using Infrastructure.Installers;
using Infrastructure.Warehouses.Services;

namespace Grimhold.Tests.Buildings;

public sealed class PayingTests
{
    private const string CabinPad = "Cabin/DeliveryPoint";

    private static TestGame Start() => TestGame.Start(content: Skirmish.WithZones());

    /// <summary>
    /// Reads the amount that has landed; units still in flight show up in Booked instead.
    /// </summary>
    private static double Held(IWarehouseService warehouse, string resource = "Wood") =>
        warehouse.WarehouseGroup.Warehouse.GetValue(TestGame.ResourceNamed(resource));

    /// <summary>
    /// Sums over the resources in the slots, so a booking left under another resource than wood
    /// shows as well.
    /// </summary>
    private static double Booked(IWarehouseService warehouse) =>
        warehouse.WarehouseGroup.GetAllResourceConfigsInSlots().Sum(warehouse.WarehouseGroup.BookingWarehouse.GetValue);

    /// <summary>
    /// Levels count from zero here: entry 0 is the price of rising from level 0 to level 1. Reads
    /// just the first cost of that entry.
    /// </summary>
    private static double PriceOf(TestGame game, string building, int level = 0) =>
        game.Builder.Object(building).Config.Upgrades[level].Costs[0].Value;

    /// <summary>
    /// One unit short, the pad still takes all he has, so he is left with Math.Max(-1, 0) = 0 and
    /// the building stays at level 0. With 7 to spare it rises and he keeps 7.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    public void A_building_rises_only_when_its_whole_price_is_paid_and_takes_no_more(int spare, int level)
    {
        using var game = Start();
        // The restart comes before the checks, so they read the state that was saved and loaded
        // again, not the one in memory.
        game.Carrying("Wood", PriceOf(game, "Cabin") + spare).StandOn(CabinPad).Wait(3).Restart();

        Assert.Equal((level, Math.Max(spare, 0)), (game.LevelOf("Cabin"), game.Carried("Wood")));
        Assert.True(game.Find($"Buildings/Cabin/Tiers/Level{level}").Active);
        // The ground at the building's centre can be walked on until the building stands there.
        Assert.Equal(level == 0, game.Runtime.Navigation.IsWalkable(game.Find("Buildings/Cabin").Transform.Position));
        // With price - 1 paid, the pad asks for the 1 unit still missing.
        Assert.Equal(level == 0, game.PadTexts(CabinPad) is ["Cabin", "1"]);
    }

    [Fact]
    public void A_pad_takes_nothing_while_the_game_holds_the_hero_still_on_it()
    {
        using var game = Start().Carrying("Wood", 3);
        var joystick = game.Resolve<JoystickInputService>();

        // An inactive joystick means the game itself keeps the hero still, which must not count as
        // his stopping to pay.
        joystick.SetJoystickActive(false);
        game.StandOn(CabinPad).Wait(1);
        Assert.Equal(3, game.Carried("Wood"));

        // He has not moved off the pad, so giving back control is enough for the payment to begin.
        joystick.SetJoystickActive(true);
        Assert.Equal(0, game.Wait(1).Carried("Wood"));
    }

    /// <summary>
    /// Covers both ways a level can rise under the hero: granted free, or paid for by him. Either
    /// way the pad must not go on to charge him for the next level until he comes back to it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pad_whose_level_has_just_risen_takes_again_only_once_the_hero_has_stepped_off_it(bool free)
    {
        using var game = Start().StandOn(CabinPad);
        var lit = game.Find($"Buildings/{CabinPad}/Mat/Lit");
        _ = free ? game.Built("Cabin") : game.Carrying("Wood", PriceOf(game, "Cabin")).WaitUntil(() => game.LevelOf("Cabin") == 1);

        // Rope is part of what the next level takes, as the last check shows, so a pad that opened
        // again too early would eat into these 10.
        game.Carrying("Rope", 10).Wait(5);
        Assert.Equal((10, false), (game.Carried("Rope"), lit.Active));

        game.PlaceHero(game.Pad(CabinPad).Transform.Position + new Vector3(0, 0, -6)).StandOn(CabinPad).Wait(2);
        Assert.Equal((0, true), (game.Carried("Rope"), lit.Active));
    }

    /// <summary>
    /// Follows wood along its whole way: chopped from the tree, gathered into the backpack, then
    /// paid into the cabin. Both warehouses book units on their way in, so both must end with no
    /// booking.
    /// </summary>
    [Fact]
    public void Every_unit_of_a_tree_ends_up_in_the_building_with_no_booking_left_over()
    {
        using var game = Start().Owning(Weapon.Axe);

        game.PlaceHero(game.Find("Nodes/Grove/Place6").Transform.Position + new Vector3(0, 0, 1.6f)).Wait(6).StandOn(CabinPad).Wait(2);

        Assert.Equal((4, 0), (Held(game.PaidInto("Cabin")), game.Carried("Wood")));
        Assert.Equal((0, 0), (Booked(game.PaidInto("Cabin")), Booked(game.Backpack)));
    }

    /// <summary>
    /// Flying views are reused. With inactive copies counted, there may be at most half as many as
    /// units paid, so making one view per unit would fail.
    /// </summary>
    [Fact]
    public void Units_that_landed_leave_nothing_in_the_air_and_a_few_copies_fly_them_all()
    {
        using var game = Start().Carrying("Wood", 30).StandOn(CabinPad);
        var price = PriceOf(game, "Cabin");
        game.WaitUntil(() => game.LevelOf("Cabin") == 1).Wait(1);

        Assert.Equal((30 - price, 0), (game.Carried("Wood"), Booked(game.Backpack)));
        Assert.Empty(game.All<SceneObjectResourceView>());
        Assert.InRange(game.All<SceneObjectResourceView>(includeInactive: true).Count, 1, price / 2);
    }

    /// <summary>
    /// Measures the pace of payment: 8 to 10 units in the first second after the settling time, but
    /// 20 in the fourth.
    /// </summary>
    [Fact]
    public void Paying_needs_standing_still_for_a_moment_and_speeds_up()
    {
        using var game = Start().Built("Storehouse").Carrying("Skull", 200);
        // At 7 units a second, 0.8 s carries him about 5.6 units, from 3 on one side across the
        // pad's centre, without a stop.
        game.PlaceHero(game.Pad("Stall/DeliveryPoint").Transform.Position + new Vector3(3, 0, 0)).Push(new Vector3(-1, 0, 0), 0.8);
        Assert.Equal(200, game.Carried("Skull"));

        // Stops 0.05 s short of the settling time; the 1.05 s that follow therefore end one second
        // after payment may begin.
        Assert.Equal(200, game.StandOn("Stall/DeliveryPoint").Wait(PadCaptureSystem<ResourceWastePointCaptureComponent>.Settle - 0.05).Carried("Skull"));
        var afterFirstSecond = game.Wait(1.05).Carried("Skull");
        var beforeFourthSecond = game.Wait(2).Carried("Skull");

        Assert.InRange(200 - afterFirstSecond, 8, 10);
        Assert.Equal(20, beforeFourthSecond - game.Wait(1).Carried("Skull"));
    }

    // Where a drag ends and the next begins, or between two keys, he stands still for a moment on his way across.
    [Theory]
    [InlineData(SteeringDevice.Keys, 0.1)]
    [InlineData(SteeringDevice.Keys, 0.25)]
    [InlineData(SteeringDevice.Pointer, 0.1)]
    [InlineData(SteeringDevice.Pointer, 0.25)]
    public void A_hero_who_stops_on_a_pad_for_a_moment_on_his_way_pays_nothing(SteeringDevice device, double pause)
    {
        using var game = Start().Carrying("Wood", 10);
        var pad = game.Pad(CabinPad);
        var steering = new Steering(game.Host, device);
        game.PlaceHero(pad.Transform.Position + new Vector3(4, 0, 0));

        // Steers frame by frame until he is past the pad's centre, so that he lets go while on the
        // pad whatever the device.
        while (game.Hero.Transform.Position.X > pad.Transform.Position.X)
        {
            steering.Push(-Vector3.UnitX);
        }

        steering.Release();
        game.Wait(pause);
        // Guards the test itself: had he overrun the pad, paying nothing would prove nothing.
        Assert.True(pad.IsHeroOn);
        for (var frame = 0; frame < 60; frame++)
        {
            steering.Push(-Vector3.UnitX);
        }

        steering.Release();
        Assert.Equal(10, game.Carried("Wood"));
        // Shows that the same pad does take wood once he stays, so the earlier 10 was due to the
        // short stop.
        Assert.True(game.StandOn(CabinPad).Wait(1).Carried("Wood") < 10);
    }

    /// <summary>
    /// Stops the game with 5 units landed and more in flight. After a crash the flying units are
    /// lost: with 3 in the air, 27 of the 30 remain. Quitting or a trip to the dungeon must keep
    /// all 30.
    /// </summary>
    [Theory]
    [InlineData("crash")]
    [InlineData("quit")]
    [InlineData("dungeon")]
    public void An_interruption_in_mid_payment_keeps_what_had_landed_and_the_rest_can_be_paid(string interruption)
    {
        using var game = Start().Carrying("Wood", 30).StandOn(CabinPad);
        game.WaitUntil(() => Held(game.PaidInto("Cabin")) == 5);
        var inFlight = Booked(game.PaidInto("Cabin"));
        // Writes the preferences out now, so that the crash case finds the 5 landed units in
        // storage.
        Quorrel.Engine.Storage.Preferences.Flush();

        _ = interruption switch
        {
            "crash" => game.Crash(),
            "quit" => game.Restart(),
            _ => game.WaitFor(game.Resolve<GameModelContext>().MoveFromMainSceneToDungeonScene())
                .WaitFor(game.Resolve<GameModelContext>().MoveFromDungeonToMainScene()).WaitUntilPlayable(),
        };

        // Without units in the air the crash case would expect the same 30 as the others and tell
        // nothing apart.
        Assert.True(inFlight > 0);
        Assert.Equal(0, Booked(game.PaidInto("Cabin")));
        Assert.Equal(interruption == "crash" ? 30 - inFlight : 30, Held(game.PaidInto("Cabin")) + game.Carried("Wood"));
        // The builder must point at the pad that is in the scene now, or the rest could not be
        // paid.
        Assert.Same(game.Pad(CabinPad), game.Builder.Object("Cabin").UpgradeWastePoint);
        game.StandOn(CabinPad).WaitUntil(() => game.LevelOf("Cabin") == 1, seconds: 4);
    }

    [Fact]
    public void A_locked_pad_stays_hidden_and_unpaid_until_its_requirement_is_met_and_then_waits_for_the_hero_to_step_on()
    {
        const string pad = "Turret1/DeliveryPoint";
        using var game = Start().Carrying("Wood", 40).StandOn(pad).Wait(1);
        Assert.Equal((40, false), (game.Carried("Wood"), game.Pad(pad).Owner.Active));

        // Building the cabin meets the turret's requirement, so the pad appears under the hero. It
        // stays unlit and takes nothing until he has stepped away and back.
        game.Built("Cabin").Wait(2);
        Assert.Equal((40, true, false), (game.Carried("Wood"), game.Pad(pad).Owner.Active, game.Find($"Buildings/{pad}/Mat/Lit").Active));

        game.PlaceHero(game.Pad(pad).Transform.Position + new Vector3(6, 0, 0)).StandOn(pad).WaitUntil(() => game.LevelOf("Turret1") == 1, seconds: 5);
    }

    [Fact]
    public void A_pad_that_appears_where_the_hero_has_just_paid_for_something_else_waits_for_him_to_step_off_it()
    {
        using var game = Start();
        game.Builder.Room("Farmhouse").Model.Unlock();
        game.Step(2);
        var expand = game.Pad("Barn/ExpandPoint");
        game.Carrying("Wood", 60).Carrying("Rope", 40).Carrying("Pumpkin", 20).StandOn("Barn/Unbuilt/DeliveryPoint");

        // The barn takes 30 of the 40 rope, and then the expansion pad appears where he stands.
        // The further 6 s give it time to take the last 10 wrongly.
        game.WaitUntil(() => expand.Owner.ActiveInHierarchy, seconds: 10).Wait(6);
        Assert.Equal((10, false), (game.Carried("Rope"), game.Find("Buildings/Barn/ExpandPoint/Mat/Lit").Active));

        game.PlaceHero(expand.Transform.Position + new Vector3(0, 0, -6)).StandOn("Barn/ExpandPoint").Wait(2);
        Assert.Equal(0, game.Carried("Rope"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_newest_price_opens_after_the_pause_between_levels(bool restart)
    {
        // Five seconds after level 1 its pause has run out, but level 2 is just 3 s old.
        // Capacities must still be 0, so the older pause may not open a price.
        using var game = Start().Built("Cabin").Wait(2).Built("Cabin", 2).Wait(3);
        Assert.All(Capacities(), capacity => Assert.Equal(0, capacity));

        // A restart opens the price at once; otherwise 1.1 s more brings the wait since level 2 to
        // 4.1 s.
        _ = restart ? game.Restart() : game.Wait(1.1);

        Assert.Equal(
            game.Builder.Object("Cabin").Config.Upgrades[2].Costs.Select(cost => cost.Value),
            Capacities().Where(capacity => capacity > 0));

        // Asks the game for the warehouse on each call, so the values after a restart come from
        // the restarted game.
        IEnumerable<double> Capacities() =>
            game.PaidInto("Cabin").WarehouseGroup.GetAllResourceConfigsInSlots().Select(game.PaidInto("Cabin").WarehouseGroup.GetCapacity);
    }

    [Theory]
    [InlineData(-10)]
    [InlineData(10)]
    public void A_pad_saved_under_another_price_takes_the_price_it_asks_now(int older)
    {
        using var game = Start();
        var price = PriceOf(game, "Cabin");
        // Stands in for a save made under another price. Were it kept, 10 less would leave him 17
        // wood instead of 7, and 10 more would be 3 beyond what he carries, so the cabin would not
        // rise.
        game.PaidInto("Cabin").WarehouseGroup.SetCapacity(TestGame.ResourceNamed("Wood"), price + older);

        game.Restart().Carrying("Wood", price + 7).StandOn(CabinPad).Wait(3);

        Assert.Equal((1, 7), (game.LevelOf("Cabin"), game.Carried("Wood")));
    }

    [Fact]
    public void A_free_upgrade_under_units_in_flight_leaves_no_negative_booking()
    {
        using var game = Start().Carrying("Wood", 30).StandOn(CabinPad);

        // Raises the cabin while at least 2 units are still flying to it. Their landing must not
        // be subtracted from a booking that the upgrade has already cleared.
        game.WaitUntil(() => Booked(game.PaidInto("Cabin")) >= 2).Built("Cabin").Wait(1);

        Assert.Equal(0, Booked(game.PaidInto("Cabin")));
    }

    /// <summary>
    /// Five skulls bring 10 coins, 2 for each, yet the whole exchange gives one analytics line.
    /// After a restart he has no skulls left, so standing there again adds no coins.
    /// </summary>
    [Fact]
    public void The_stall_pays_for_each_skull_and_reports_once()
    {
        using var game = Start().Carrying("Skull", 5).StandOn("Stall/DeliveryPoint").Wait(4);

        Assert.Equal((0, 10), (game.Carried("Skull"), game.Carried("Coin")));
        Assert.Equal(["Shop"], game.PadTexts("Stall/DeliveryPoint"));
        Assert.Single(game.AnalyticsLines(), line => line.Contains("shop_exchange"));
        Assert.Equal(10, game.Restart().StandOn("Stall/DeliveryPoint").Wait(2).Carried("Coin"));
    }

    [Fact]
    public void The_hero_takes_from_a_storage_what_the_backpack_has_room_for()
    {
        const string pad = "WoodStorage/StoragePoint";
        using var game = Start().Carrying("Wood", 48);
        Assert.False(game.Pad(pad).Owner.Active);
        game.Built("WoodStorage").Pad(pad).WarehouseService.AddToWarehouse(TestGame.ResourceNamed("Wood"), 20);

        // The backpack holds 60, so 48 leaves room for 12, and 20 - 12 = 8 stay in the storage of
        // 40.
        game.StandOn(pad).Wait(3);

        Assert.Equal(60, game.Carried("Wood"));
        Assert.Equal(["8/40"], game.PadTexts(pad));
        Assert.Single(game.AnalyticsLines(), line => line.Contains("storage_take") && line.Contains("storages/wood"));
    }

    [Theory]
    [InlineData(25, 1)]
    [InlineData(31, 2)]
    public void Taking_is_reported_again_only_after_half_a_minute(int secondsAway, int reports)
    {
        const string pad = "WoodStorage/StoragePoint";
        using var game = Start().Built("WoodStorage");
        game.Pad(pad).WarehouseService.AddToWarehouse(TestGame.ResourceNamed("Wood"), 20);

        // The stall is just a place to wait away from the storage. Two visits about 25 s apart
        // share one report, while 31 s apart they give two.
        game.StandOn(pad).Wait(0.5).StandOn("Stall/DeliveryPoint").Wait(secondsAway).StandOn(pad).Wait(0.5);

        Assert.Equal(reports, game.AnalyticsLines().Count(line => line.Contains("storage_take") && line.Contains("storages/wood")));
    }
}
