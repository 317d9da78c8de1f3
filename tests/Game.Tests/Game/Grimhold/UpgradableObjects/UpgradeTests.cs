using Grimhold.Attack;
using Grimhold.BuildingSystems;
using Grimhold.Playtest.Fights;
using Infrastructure.GlobalParametersModule;

namespace Grimhold.Tests.UpgradableObjects;

public sealed class UpgradeTests
{
    [Fact]
    public void Tables_make_the_hero_stronger_at_once_and_after_a_restart()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        Assert.Equal((100, 1, 30), Strength());

        game.Built("HealthTable").Built("DamageTable", 2).Built("BackpackTable").Step();
        Assert.Equal((130, 1.6, 45), Strength());

        game.Restart();
        Assert.Equal((130, 1.6, 45), Strength());

        (double, double, double) Strength() => (
            new Skirmish(game.Host).Of<HpComponent>(game.Hero).MaxHp,
            new Skirmish(game.Host).Of<AttackComponent>(game.Hero).WeaponMultiplierDamageValue,
            game.Backpack.WarehouseGroup.GetCapacity(TestGame.ResourceNamed("Wood")));
    }

    [Fact]
    public void A_bridge_opens_the_next_region_and_a_nearer_one_never_puts_a_farther_back_to_sleep()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        Assert.False(CanWalkTo("Turret2"));

        game.Built("Bridge1").Step();
        Assert.Equal((true, false), (CanWalkTo("Turret2"), CanWalkTo("Turret3")));

        game.Built("Bridge3").Restart().Builder.Object("Bridge1").Config.CommandsAfterUnlock!.CommandSos
            .ForEach(command => command.Execute(game.Runtime.Containers.Of(game.Location)));
        Assert.Equal(3, game.Parameter<RunZombieGlobalParameter>().GetValue());

        bool CanWalkTo(string turret) =>
            game.Runtime.Navigation.FindPath(game.Hero.Transform.Position, game.Pad($"{turret}/DeliveryPoint").Transform.Position, []);
    }

    [Fact]
    public void Each_kind_of_building_reports_its_upgrades()
    {
        using var game = TestGame.Start().Built("WoodStorage", 2).Built("HealthTable");

        var lines = game.AnalyticsLines()
            .Select(line => System.Text.RegularExpressions.Regex.Replace(line, "\"time_from_start\":[\\d.E-]+,|[\"{}]", "")).ToList();

        Assert.All(
            ["object_upgrade,parameters:object_key:cabin,object_level:1", "upgrade_turret,parameters:lvl:1,location:pinewood",
             "storage_build,parameters:storage_key:storages/wood", "storage_upgrade,parameters:storage_lvl:2,storage_key:storages/wood",
             "upgrade_hp,parameters:lvl:1"],
            (string expected) => Assert.Single(lines, $"service:main,event:{expected}"));
    }
}
