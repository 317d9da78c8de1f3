using Grimhold.BuildingSystems;
using Grimhold.Playtest.Fights;
using Infrastructure.Components;
using Infrastructure.Warehouses.Services;

namespace Grimhold.Tests.BuildingSystems;

public sealed class RoomTests
{
    private const string Gym = """
        type: RoomConfig
        _key: gym
        _name: Gym
        roomSystem:
          type: UpgradeCharacterParamsRoomFactory
          _hpConfigs:
            - { _value: 150, _cost: [{ _resourceConfig: Configs/ResourcesConfigs/Wood, _value: 3 }] }
            - { _value: 175, _cost: [{ _resourceConfig: Configs/ResourcesConfigs/Rope, _value: 2 }] }
          _damageConfigs:
            - { _value: 1.5, _cost: [{ _resourceConfig: Configs/ResourcesConfigs/Iron, _value: 1 }] }
        """;

    private const string GymScene = """
        children:
          Gym:
            components:
              RoomInstaller: { _config: Configs/Rooms/Gym, _view: ., _unlockPoint: Unbuilt/Pad }
              RoomView: {}
            children:
              Unbuilt/Pad: { base: Templates/Buildings/Pad, components: { ResourceWastePointInstallerUnlockRoom: { _view: . } } }
              Hp: { base: Templates/Buildings/Pad, position: [0, 0, 0], components: { ResourceWastePointInstallerHp: { _view: . } } }
              Damage:
                base: Templates/Buildings/Pad
                position: [-6, 0, 0]
                components: { ResourceWastePointInstallerDamage: { _view: . } }
        """;

    private static void Pay(IWarehouseService warehouse, IEnumerable<ResourceValue> price)
    {
        foreach (var cost in price)
        {
            warehouse.AddToWarehouse(cost.ResourceConfig, cost.Value);
        }
    }

    private static void PayFor(RoomContext room) => Pay(room.UnlockWarehouse.WarehouseService, room.Config.Cost);

    [Fact]
    public void A_room_paid_before_the_one_it_depends_on_rises_together_with_it()
    {
        using var game = TestGame.Start();
        var barn = game.Builder.Room("Barn");

        PayFor(barn);
        Assert.Equal(RoomModel.RoomState.Disable, barn.Model.State);
        Assert.Equal([false, false],
            new[] { "Barn/Unbuilt/DeliveryPoint", "Barn/ExpandPoint" }
                .Select(pad => game.Pad(pad).Owner.ActiveInHierarchy));
        PayFor(game.Builder.Room("Farmhouse"));

        Assert.Equal((1, 1), (barn.Model.Level, game.LevelOf("BarnBuilt")));
        Assert.Equal([false, true, true],
            new[] { "Barn/Unbuilt/DeliveryPoint", "Barn/ExpandPoint", "Hut/DeliveryPoint" }
                .Select(pad => game.Pad(pad).Owner.ActiveInHierarchy));
        Assert.Contains("""{"service":"main","event":"room_build","parameters":{"room_build":"Barn"}}""", game.AnalyticsLines());
    }

    [Fact]
    public void The_barn_expands_tier_by_tier_until_its_pad_is_gone()
    {
        using var game = TestGame.Start();
        game.Builder.RaiseAll(level: 1);
        Assert.Equal(["Expand", "50", "50/50"], game.PadTexts("Barn/ExpandPoint"));

        foreach (var stock in (string[])["0/100", "0/160"])
        {
            var tiers = game.Restart().Builder.Room("Barn").UpgradableSystem!;
            Pay(tiers.WarehouseService, tiers.GetCost());
            Assert.Equal([stock], game.PadTexts("Hut/Barn/StoragePoint"));
        }

        Assert.False(game.Pad("Barn/ExpandPoint").Owner.Active);
        Assert.True(game.Find("Buildings/Barn/Tiers/Level3").Active);
        Assert.Equal(["0/160"], game.Restart().PadTexts("Hut/Barn/StoragePoint"));
    }

    [Fact]
    public void The_farmhouse_lifts_its_roof_while_the_hero_is_inside()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        game.Builder.Room("Farmhouse").Model.Unlock();
        var roof = game.Find("Buildings/Farmhouse/Tiers/Level1/Roof");

        game.StandOn("Farmhouse/Unbuilt/DeliveryPoint").WalkTo("Buildings/Farmhouse");
        Assert.False(roof.Active);
        game.WalkTo("Buildings/Farmhouse/Unbuilt/DeliveryPoint");
        Assert.True(roof.Active);
    }

    [Fact]
    public void A_room_of_tiers_sells_health_and_damage_each_on_its_own_ladder()
    {
        using var game = TestGame.Start(
            content: new(Skirmish.WithZones()) { ["Configs/Rooms/Gym.yaml"] = Gym, ["Scenes/Base/Buildings.yaml"] = GymScene });
        Assert.Equal(["HP<color=#7CFE4E> +5</color>", "3"], game.PadTexts("Gym/Hp"));
        Assert.Equal(["DMG<color=#7CFE4E> x1.5</color>", "1"], game.PadTexts("Gym/Damage"));

        game.Carrying("Wood", 9).Carrying("Rope", 2).Carrying("Iron", 1).StandOn("Gym/Hp").Wait(2);
        Assert.Equal(["HP<color=#7CFE4E> +25</color>", "2"], game.PadTexts("Gym/Hp"));
        Assert.Equal((6, 2), (game.Carried("Wood"), game.Carried("Rope")));
        // The next tier waits for the hero to come back to its pad.
        game.Wait(4).StandOn("Gym/Damage").Wait(1).StandOn("Gym/Hp").Wait(1).Restart();

        var hero = game.Resolve<UpgradeCharacterParams>();
        Assert.Equal((175, 1.5), (hero.Hp!.Value, hero.DamageMultiplier!.Value));
        Assert.False(game.Pad("Gym/Hp").Owner.Active || game.Pad("Gym/Damage").Owner.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wall_gives_way_to_a_neighbouring_room_for_as_long_as_that_stands(bool opensFully)
    {
        var wall = """
            { components: { BoxVolume: { layer: Wall }, InteractableWall: { _inUnlockedWall: OPEN, _door: Door, _wall: Wall } },
              children: { Door: {}, Wall: {} } }
            """.ReplaceLineEndings(" ");
        using var game = TestGame.Start(content: new()
        {
            ["Scenes/Base/Buildings.yaml"] =
                $"children: {{ Own: {wall.Replace("OPEN", "false")}, Next: {wall.Replace("OPEN", opensFully ? "true" : "false")} }}",
        }).Step(2);
        Assert.Equal((!opensFully, false), Shown());

        game.Find("Buildings/Next").Active = false;
        Assert.Equal((false, true), Shown());

        (bool Door, bool Wall) Shown() => (game.Find("Buildings/Own/Door").Active, game.Find("Buildings/Own/Wall").Active);
    }
}
