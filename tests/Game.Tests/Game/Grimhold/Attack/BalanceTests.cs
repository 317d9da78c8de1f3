/*
 * Checks the difficulty curve by sending a hero with given weapon, health and damage factor
 * straight into a zombie pack and seeing who is left. Rows for one pack come in pairs, a weaker
 * set-up that must die and a stronger one that must live, except for the first pack, which has a
 * surviving row alone.
 */
using Grimhold.Attack;
using Grimhold.Hosting;
using Grimhold.Playtest.Fights;
using Infrastructure.GlobalParametersModule;

namespace Grimhold.Tests.Attack;

public sealed class BalanceTests
{
    [Theory]
    [InlineData("Pinewood/SouthWalkers", Weapon.Piston, 100, 1, true)]
    [InlineData("OldFarm/FieldRunners", Weapon.Piston, 100, 1, false)]
    [InlineData("OldFarm/FieldRunners", Weapon.Uzi, 140, 1.3, true)]
    [InlineData("Scrapyard/HeapBrutes", Weapon.Uzi, 140, 1.3, false)]
    [InlineData("Scrapyard/HeapBrutes", Weapon.Ak47, 250, 2, true)]
    [InlineData("DeadTown/ShoreArmoured", Weapon.Ak47, 190, 1.6, false)]
    [InlineData("DeadTown/ShoreArmoured", Weapon.MiniGun, 320, 2.5, true)]
    public void A_hero_who_runs_into_a_full_pack_survives_only_with_that_region_s_upgrades(
        string zone, Weapon weapon, float health, double damage, bool survives)
    {
        using var game = TestGame.Start();
        var fight = new Skirmish(game.Host);
        game.Parameter<RunZombieGlobalParameter>().SetValue(3);
        fight.Weapons.UnlockAndSelect(weapon);
        fight.Of<HpComponent>(fight.Hero).UpdateMaxHp(health);
        fight.Of<AttackComponent>(fight.Hero).UpdateDamageParams(damage, 0);
        var centre = game.Wait(20).Find($"Zombies/{zone}").Transform.Position;
        // The pack is fixed before the hero arrives, so zombies that appear later do not prolong
        // the fight.
        var pack = fight.Zombies.FindAll(zombie => Vector3.Distance(zombie.Transform.Position, centre) < 6);

        fight.PlaceHero(centre + new Vector3(13, 0, 0));
        game.WaitUntil(() =>
        {
            // The condition also moves the hero, at most 7 units per second towards the centre. He
            // starts 13 away and gets there in about two seconds if nothing holds him up.
            fight.LivingHero?.NavMeshAgent.Move((centre - fight.Hero.Transform.Position).Limited(7 * HeadlessHost.FrameSeconds));
            return fight.LivingHero is null || !pack.Exists(fight.IsAlive);
        });

        Assert.Equal(survives, fight.LivingHero is not null);
    }
}
