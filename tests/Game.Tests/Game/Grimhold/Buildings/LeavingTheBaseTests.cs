/*
 * Begins something in the base, leaves by way of the dungeon or a restart, and checks what is
 * left: a building's level, armed turrets or event handlers. The test framework makes a new
 * instance for each case, so the game in the field is fresh every time and is disposed after it.
 */
using Grimhold.Attack;
using Grimhold.BuildingSystems;
using Grimhold.Characters;
using Grimhold.Playtest.Fights;
using Infrastructure;
using ParametersModule;

namespace Grimhold.Tests.Buildings;

/// <summary>Warehouses, levels and the frame's tick outlive the base. What the base had begun must end cleanly with it.</summary>
public sealed class LeavingTheBaseTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(content: Skirmish.WithZones());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Turret1", false)]
    [InlineData("Turret1", true)]
    [InlineData("WoodStorage", false)]
    [InlineData("WoodStorage", true)]
    [InlineData("Storehouse", false)]
    [InlineData("HealthTable", false)]
    public void A_building_whose_last_unit_is_in_flight_stands_on_return(string building, bool quits)
    {
        var context = _game.Builder.Object(building);
        // The first upgrade may require other buildings at certain levels, so those are raised
        // first.
        foreach (var required in context.Config.Upgrades[0].UpgradeRequarements)
        {
            _game.Built(required.UpgradableObjectConfig.AssetName, required.Level);
        }

        var price = context.Config.Upgrades[0].Costs;
        var paid = _game.PaidInto(building);
        foreach (var cost in price)
        {
            // All of the price goes in except one unit of the first resource: of a price of 3, 2
            // are paid here and the hero carries the last.
            paid.AddToWarehouse(cost.ResourceConfig, cost == price[0] ? cost.Value - 1 : cost.Value);
        }

        _game.Backpack.AddToWarehouse(price[0].ResourceConfig, 1);
        // A booking of 1 means the last unit is on its way but not yet delivered, which is the
        // moment to leave.
        _game.StandOn($"{building}/DeliveryPoint")
            .WaitUntil(() => paid.WarehouseGroup.BookingWarehouse.GetValue(price[0].ResourceConfig) == 1);
        _ = quits ? _game.Restart() : _game.EnterDungeon().Wait(3).LeaveDungeon();

        Assert.Equal(1, _game.Wait(3).LevelOf(building));
    }

    [Fact]
    public void A_turret_that_was_about_to_arm_does_not_follow_the_hero_into_the_dungeon()
    {
        // The dungeon is entered at once, before the turret has armed, and the wait is long enough
        // for a late arming to show.
        _game.Built("Turret1").EnterDungeon().Wait(3);

        Assert.Equal(0, _game.World.Filter<WeaponContainerComponent>().Without<CharacterViewComponent>().Build().Count);
    }

    [Fact]
    public void The_systems_of_an_unloaded_location_stop_listening()
    {
        // Handlers are compared by type and method name, since a reloaded base may subscribe new
        // instances. Duplicates stay in the list, so one left behind shows as an extra entry.
        var before = Listeners();

        _game.EnterDungeon().LeaveDungeon();

        Assert.Equal(before, Listeners());

        string[] Listeners() =>
        [
            .. ListenersOf(_game.Resolve<UpdateLifecycle>()),
            .. ListenersOf(_game.Resolve<UpgradeCharacterParams>()),
            .. ListenersOf(_game.Parameter<UnlockDogeParameter>()),
            .. ListenersOf(_game.Parameter<CapacityBackpackBoosterGlobalParameter>()),
        ];
    }

    /// <summary>
    /// Each event's delegate is split into its single handlers and the names sorted, so the order
    /// of subscribing does not matter.
    /// </summary>
    private static IEnumerable<string> ListenersOf(object source) =>
        Census.EventsOf(source).SelectMany(handlers => handlers.GetInvocationList())
            .Select(handler => $"{handler.Method.DeclaringType}.{handler.Method.Name}").Order();
}
