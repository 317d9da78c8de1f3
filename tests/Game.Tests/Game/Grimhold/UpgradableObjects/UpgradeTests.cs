/*
 * Raises buildings in a running game and checks their effects: the hero's strength, the regions he
 * can walk to, and the events reported to analytics. Effects that should last are read once after
 * building and again after a restart. The reporting tests look at two outputs, the analytics lines
 * for exact content and the game log for the form of the time value.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Grimhold.Attack;
using Grimhold.Playtest.Fights;
using Infrastructure.GlobalParametersModule;

namespace Grimhold.Tests.UpgradableObjects;

public sealed class UpgradeTests
{
    [Fact]
    public void Tables_make_the_hero_stronger_at_once_and_after_a_restart()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        Assert.Equal((100, 1, 60), Strength());

        game.Built("HealthTable").Built("DamageTable", 2).Built("BackpackTable").Step();
        // Health rises by 30 and wood capacity by 20 from one table each, while the damage
        // multiplier goes from 1 to 1.6 with its table at level 2.
        Assert.Equal((130, 1.6, 80), Strength());

        game.Restart();
        // Strength builds a new Skirmish and looks up the hero on each call, so these values come
        // from the restarted game and not from references kept before it.
        Assert.Equal((130, 1.6, 80), Strength());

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
        // Turret3 must stay out of reach, which shows that one bridge opens one region and not the
        // whole map.
        Assert.Equal((true, false), (CanWalkTo("Turret2"), CanWalkTo("Turret3")));

        // Bridge3 is built first, and then the unlock commands of Bridge1 are run again by hand.
        // The parameter must stay at 3 and not fall back to the nearer bridge's value.
        game.Built("Bridge3").Restart().Builder.Object("Bridge1").Config.CommandsAfterUnlock!.CommandSos
            .ForEach(command => command.Execute(game.Runtime.Containers.Of(game.Location)));
        Assert.Equal(3, game.Parameter<RunZombieGlobalParameter>().GetValue());

        // Reachability is the result of the path search itself; the list passed in is thrown away.
        bool CanWalkTo(string turret) =>
            game.Runtime.Navigation.FindPath(game.Hero.Transform.Position, game.Pad($"{turret}/DeliveryPoint").Transform.Position, []);
    }

    [Fact]
    public void Each_kind_of_building_reports_its_upgrades()
    {
        using var game = TestGame.Start().Built("WoodStorage", 2).Built("HealthTable");

        // Drops the time, which changes from run to run, along with quotes and braces, so the
        // remaining text can be compared whole.
        var lines = game.AnalyticsLines()
            .Select(line => System.Text.RegularExpressions.Regex.Replace(line, "\"time_from_start\":[\\d.E-]+,|[\"{}]", "")).ToList();

        // Assert.Single demands exactly one match for each expected line. Raising the storage to
        // level 2 therefore gives one build and one upgrade, not two builds.
        Assert.All(
            ["object_upgrade,parameters:object_key:cabin,object_level:1", "upgrade_turret,parameters:lvl:1,location:pinewood",
             "storage_build,parameters:storage_key:storages/wood", "storage_upgrade,parameters:storage_lvl:2,storage_key:storages/wood",
             "upgrade_hp,parameters:lvl:1"],
            (string expected) => Assert.Single(lines, $"service:main,event:{expected}"));
    }

    [Fact]
    public void Building_reports_log_the_play_time_as_the_stopwatch_holds_it()
    {
        const string storage = "WoodStorage/StoragePoint";
        using var game = TestGame.Start(content: Skirmish.WithZones()).Carrying("Skull", 5).StandOn("Stall/DeliveryPoint").Wait(4)
            .Built("WoodStorage", 2).Built("HealthTable");
        // The storage needs stock before the hero steps on the pad, or there would be nothing to
        // take and no storage_take event.
        game.Pad(storage).WarehouseService.AddToWarehouse(TestGame.ResourceNamed("Wood"), 20);
        game.StandOn(storage).Wait(0.5);

        var lines = game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("EVENT!")).ToList();
        Assert.All(
            ["shop_exchange", "storage_take", "object_upgrade", "storage_build", "storage_upgrade", "upgrade_hp", "upgrade_turret"],
            (string label) => Assert.Contains(lines, line => line.Contains(label)));

        // A float widened to a double would read 12.300000190734863 where the stopwatch holds 12.3.
        var times = lines.Select(line => Regex.Match(line, @"time_from_start ([\d.E+-]+)")).Where(match => match.Success).ToList();
        // Needed because Assert.All passes on an empty list, which would hide a changed log
        // format.
        Assert.NotEmpty(times);
        Assert.All(times, match => Assert.Equal(AsFloat(match.Groups[1].Value), match.Groups[1].Value));

        // Narrows the logged number to float and prints it again. "12.3" comes back unchanged, but
        // "12.300000190734863" comes back as "12.3" and so fails the comparison.
        static string AsFloat(string text) =>
            ((float)double.Parse(text, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture);
    }
}
