/*
 * Tests warehouses from their configuration to their saved text. A warehouse keeps its goods in a
 * main, a reserved and a booked part, each saved under its own key, and all three share the
 * capacity of a slot. Open builds a warehouse over the containers of the game's location, and most
 * tests then act through its WarehouseService and compare the cached values with what Preferences
 * holds. After a restart the warehouse has to be opened again, which is when saved amounts,
 * capacities and upgrade levels are read back.
 */
using CsCheck;
using Infrastructure.New;
using Infrastructure.Warehouses.Configs;
using Infrastructure.Warehouses.Models;
using Infrastructure.Warehouses.Services;
using Quorrel.Engine.Storage;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;
using Quorrel.Modules.Warehouse.Data;

namespace Grimhold.Tests.Warehouses;

public sealed class WarehouseTests
{
    /// <summary>
    /// The steps that the random test draws from. Restart has no case of its own in the switch and
    /// is handled by the default branch.
    /// </summary>
    private enum Change { Add, Subtract, Reserve, SpendReserve, Book, Unbook, Restart }

    /// <summary>
    /// Looked up at every use instead of being held in a static field, so that the lookup happens
    /// while the test's own game is running.
    /// </summary>
    private static ResourceConfig Wood => (ResourceConfig)TestGame.ResourceNamed("Wood");

    private static ResourceConfig Stone => (ResourceConfig)TestGame.ResourceNamed("StoneOre");

    private static WarehouseContext Open(TestGame game, WarehouseConfig config) => new(game.Runtime.Containers.Of(game.Location), config);

    /// <summary>
    /// Wood is slot 0 and stone slot 1; the arrays of the random test rely on this order.
    /// </summary>
    private static WarehouseConfig Shed(double wood = 10) => new("shed", [new(Wood, wood), new(Stone, 30)]);

    [Fact]
    public void A_warehouse_writes_itself_exactly_as_its_fields_are_written()
    {
        // The records cover what a hand-made writer can get wrong: fractions, exponents, NaN and
        // infinity, quotes and non-Latin letters in an id, and null at each level.
        WarehouseData[] records =
        [
            new() { Slots = [Slot("resources/wood", 2.25, 10), Slot("ресурс \"ё\"", 1e-7, double.MaxValue)] },
            new() { Slots = [Slot("resources/gold", double.NaN, double.PositiveInfinity), new() { warehouseItemDataData = null! }] },
            new() { Slots = [null!] },
            new() { Slots = null! },
        ];

        // The text of the fields is taken last: it fills in what is null.
        Assert.All(records, record => Assert.Equal(RecordJson.WriteInPlace(record).ToString(), RecordJson.Write(record)));

        static SlotData Slot(string id, double value, double capacity) =>
            new() { warehouseItemDataData = new(id) { Value = value }, _capacity = capacity };
    }

    [Fact]
    public void The_cache_the_saved_text_and_a_plain_model_agree_after_any_changes()
    {
        // A step is a change, a slot and an amount from 0 to 12 in quarters. Quarters are exact in
        // binary, so sums can be compared without a tolerance, and 12 exceeds the wood capacity of
        // 10, so refusals do occur.
        var steps = Gen.Select(Gen.Enum<Change>(), Gen.Int[0, 1], Gen.Int[0, 48].Select(quarters => quarters / 4.0));
        // One thread keeps the samples from running side by side, since they read their saves
        // through the static Preferences.
        steps.Array[1, 60].Sample(threads: 1, iter: 8, assert: changes =>
        {
            using var game = TestGame.Start();
            var shed = Open(game, Shed()).WarehouseService;
            double[] main = [0, 0], reserved = [0, 0], booked = [0, 0], capacity = [10, 30];
            foreach (var (change, slot, amount) in changes)
            {
                // The game asks before it changes a warehouse, so that no amount falls below zero or passes the capacity; a save that
                // holds such an amount is rubbish.
                var room = capacity[slot] - main[slot] - reserved[slot] - booked[slot];
                // Wood with 4 in main, 3 reserved and 2 booked has room for 10 - 4 - 3 - 2 = 1.
                // Reserving moves goods out of main, so it needs them there just as subtracting
                // does. A restart is never refused.
                var isRefused = change switch
                {
                    Change.Add or Change.Book => amount > room,
                    Change.Subtract or Change.Reserve => amount > main[slot],
                    Change.SpendReserve => amount > reserved[slot],
                    Change.Unbook => amount > booked[slot],
                    _ => false,
                };
                if (isRefused)
                {
                    continue;
                }

                var resource = slot == 0 ? Wood : Stone;
                switch (change)
                {
                    case Change.Add: shed.AddToWarehouse(resource.GetKey(), amount); main[slot] += amount; break;
                    case Change.Subtract: shed.SubtractFromWarehouse(resource, amount); main[slot] -= amount; break;
                    // The goods only change parts, so the empty space of the slot stays the same.
                    case Change.Reserve: shed.MoveToReserve(resource, amount); main[slot] -= amount; reserved[slot] += amount; break;
                    case Change.SpendReserve: shed.SubstractFromReserve(resource, amount); reserved[slot] -= amount; break;
                    case Change.Book: shed.ReserveSpaceForDelivery(resource, amount); booked[slot] += amount; break;
                    case Change.Unbook: shed.UnreserveSpaceForDelivery(resource, amount); booked[slot] -= amount; break;
                    default:
                        // After a restart the reserved goods are back in main and the bookings are
                        // gone: 4 in main and 2 reserved become 6, 0 and 0. The old service
                        // belongs to the game before the restart, so it is replaced.
                        shed = Open(game.Restart(), Shed()).WarehouseService;
                        (main, reserved, booked) = ([main[0] + reserved[0], main[1] + reserved[1]], [0, 0], [0, 0]);
                        break;
                }

                var group = shed.WarehouseGroup;
                var slots = group.GetAllResourceConfigsInSlots();
                // The plain arrays are compared after every accepted step with the cached values,
                // the empty space and the saved text, so a cache that lags behind is caught at the
                // step that caused it.
                Assert.Equal(main, slots.Select(group.Warehouse.GetValue));
                Assert.Equal(capacity.Select((all, i) => all - main[i] - reserved[i] - booked[i]), slots.Select(group.GetAllEmptySpace));
                // These keys carry one leading slash more than in the letter-for-letter test, so
                // both spellings have to lead to the same record.
                Assert.Equal([main, reserved, booked], new[] { Saved("/shed"), Saved("//shed_Reserved"), Saved("//shed_Booked") });
            }
        });

        // Parses the stored text anew, so the amounts come from the save and not from the
        // warehouse's memory.
        static double[] Saved(string key) =>
            [.. RecordJson.Read<WarehouseData>(Preferences.GetString(key)).Slots.Select(slot => slot.Value)];
    }

    [Fact]
    public void An_asset_and_its_copies_are_saved_letter_for_letter()
    {
        // The config comes from a content file so that loading the asset is tested too. The coin
        // slot gives no capacity, only isInfinity, and is saved with the largest double.
        using var game = TestGame.Start(content: new()
        {
            ["Configs/Shed.yaml"] = """
                type: WarehouseConfigSO
                _config:
                  _key: shed
                  SlotConfigs: [{ _resource: Configs/ResourcesConfigs/Wood, _capacity: 10 }, { _resource: Configs/ResourcesConfigs/Coin, isInfinity: true }]
                """,
        });
        var shed = Open(game, Content.Require<WarehouseConfigSO>("Configs/Shed").Config).WarehouseService;

        // Of 6.5 wood, 2 go to the reserve and 4.5 stay; booking 3 adds no goods but takes up
        // space.
        shed.AddToWarehouse(Wood, 6.5);
        shed.MoveToReserve(Wood, 2);
        shed.ReserveSpaceForDelivery(Wood, 3);

        Assert.Equal([Text("4.5"), Text("2"), Text("3")],
            new[] { "shed", "/shed_Reserved", "/shed_Booked" }.Select(key => Preferences.GetString(key)));
        Assert.False(Preferences.Has("shed/upgrades"));
        // The free space is 10 - 4.5 - 2 - 3 = 0.5, so 0.5 fits exactly and 1 does not.
        Assert.Equal((true, false), (shed.CanAddResources(Wood, 0.5), shed.CanAddResources(Wood, 1)));
        // All of the 4.5 in main can be taken. Stone has no slot here, so even an amount of 0 is
        // refused.
        Assert.Equal((true, false, false),
            (shed.CanSubtractResources(Wood, 4.5), shed.CanSubtractResources(Wood, 5), shed.CanSubtractResources(Stone, 0)));

        // The three records list the same slots with the same capacities and differ only in the
        // amount of wood.
        static string Text(string wood) =>
            $$"""{"Slots":[{"warehouseItemDataData":{"Value":{{wood}},"Id":"resources/wood"},"_capacity":10},"""
            + """{"warehouseItemDataData":{"Value":0,"Id":"resources/coin"},"_capacity":1.7976931348623157E+308}]}""";
    }

    [Fact]
    public void A_saved_capacity_beats_the_configured_one_and_a_new_slot_joins_at_the_end()
    {
        using var game = TestGame.Start();
        // Saves the wood slot with a capacity of 10 before the config below asks for 99 and adds
        // stone.
        Open(game, new WarehouseConfig("shed", [new(Wood, 10)])).WarehouseService.AddToWarehouse(Wood, 5);

        var shed = Open(game.Restart(), Shed(wood: 99)).WarehouseService;
        shed.AddToWarehouse(Stone, 15);

        Assert.Equal([10, 30], shed.WarehouseGroup.GetAllResourceConfigsInSlots().Select(shed.WarehouseGroup.GetCapacity));
        // Wood is at 5 of 10 and stone at 15 of 30. Had the configured 99 been used for wood, the
        // result would not be 50.
        Assert.Equal(50, shed.GetFullnessPercentage());
    }

    [Fact]
    public void Try_refuses_silently_while_Do_applies_saves_and_then_announces_in_order()
    {
        using var game = TestGame.Start();
        var cached = Open(game, Shed()).WarehouseService.WarehouseGroup.Warehouse;
        List<string> heard = [];
        // Looks into Preferences from inside the handler, which proves that the new value was
        // saved before anyone was told.
        cached.Model[Wood].Observable.SlotChange += _ => heard.Add(
            Preferences.GetString("/shed").Contains("\"Value\":11") ? "slot, saved" : "slot");
        cached.Model.GetSlotTrackable(Wood).OnValueChange += value => heard.Add($"tracked {value}");
        cached.AddValueListeners(Wood, value => heard.Add($"value {value}"));
        cached.AddListenerAddResource(Wood, () => heard.Add("added"));
        cached.OnChangeValue += () => heard.Add("changed");

        // Wood is empty with a capacity of 10, so neither 11 more nor 1 less is possible. Had
        // either attempt been announced, the list below would hold extra entries.
        Assert.False(cached.Model.Try.Add(Wood, 11) || cached.Model.Try.Substract(Wood, 1));
        // The direct Add does not check the capacity: 11 go into a slot of 10, and the free space
        // becomes -1.
        cached.Add(Wood, 11);

        Assert.Equal(["slot, saved", "tracked 11", "value 11", "added", "changed"], heard);
        Assert.Equal(-1, cached.GetFreeSpace(Wood));
        // AddMany is not all or nothing: the overfull wood slot makes the answer false, yet stone
        // is filled to its 30.
        Assert.False(cached.Model.Try.AddMany(new() { [Stone] = 30, [Wood] = 1 }));
        Assert.True(cached.Model[Stone].SlotData.Full);
    }

    [Fact]
    public void Two_slots_for_one_resource_fail_with_the_warehouses_key()
    {
        using var game = TestGame.Start();

        var failure = Assert.Throws<InvalidOperationException>(() => Open(game, new WarehouseConfig("shed", [new(Wood, 1), new(Wood, 2)])));

        // The exception names the warehouse while the last logged line names the resource, so both
        // are needed to find the faulty config.
        Assert.Equal("Error in /shed", failure.Message);
        Assert.Equal("Key resources/wood already exist", game.Logged[^1].Message);
    }

    [Fact]
    public void An_upgraded_slot_takes_its_capacity_from_its_saved_level_at_every_start()
    {
        // Wood has no capacity of its own because the upgrade entry supplies it; stone has no such
        // entry and keeps its 7.
        using var game = TestGame.Start(content: new()
        {
            ["Configs/Silo.yaml"] = """
                type: WarehouseUpgradableConfigSO
                _config:
                  _key: silo
                  SlotConfigs: [{ _resource: Configs/ResourcesConfigs/Wood }, { _resource: Configs/ResourcesConfigs/StoneOre, _capacity: 7 }]
                _upgradeConfigs:
                  - _valueComponent: { _cost: { _growthFunction: { type: AddingGrowthFunction }, _startValue: 7.5, _xArgument: 5 } }
                """,
        });
        var silo = OpenSilo();
        // The numbers agree with 7.5 plus 5 per level, rounded to the even neighbour: 12.5 gives
        // 12 at level 1 and 17.5 gives 18 at level 2, hence "+6".
        Assert.Equal((12, 7, "+6"),
            (silo.WarehouseGroup.GetCapacity(Wood), silo.WarehouseGroup.GetCapacity(Stone), silo.AttributesList[0].GetNextUpgradeInfo()));

        silo.AttributesList[0].Upgrade();
        // Overwrites the capacity so that the restart has to choose. The level wins and gives 18,
        // unlike in a plain warehouse, where the saved capacity counts.
        silo.WarehouseGroup.SetCapacity(Wood, 1);
        game.Restart();

        Assert.Equal(18, OpenSilo().WarehouseGroup.BookingWarehouse.GetCapacity(Wood));
        // Only the level is stored, and only for the slot that can be upgraded.
        Assert.Equal("""{"_slots":[{"slotKey":"resources/wood","level":2}]}""", Preferences.GetString("silo/upgrades"));

        // Used before and after the restart, so it loads the asset and builds the warehouse anew
        // each time.
        WarehouseService OpenSilo()
        {
            var asset = Content.Require<WarehouseUpgradableConfigSO>("Configs/Silo");
            return (WarehouseService)new WarehouseContext(game.Runtime.Containers.Of(game.Location), asset.Config, asset.UpgradeConfigs)
                .WarehouseService;
        }
    }
}
