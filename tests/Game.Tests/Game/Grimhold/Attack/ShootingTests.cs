/*
 * Measures weapons in a running fight: the rhythm of shots, damage, choice of target, reuse of
 * bullets, the holster's dial and the saved selection. Dummies with 10,000 health, unless told
 * otherwise, serve as targets, so that lost health counts the hits. TimeShots reads the magazine
 * frame by frame and returns the moments of firing. The dial test feeds the holster's view
 * directly and steps the host in fine slices instead of waiting for real shots.
 */
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Hosting;
using Grimhold.Playtest.Fights;
using Quorrel.Engine.Storage;

namespace Grimhold.Tests.Attack;

public sealed class ShootingTests : FightTest
{
    private const double Frame = HeadlessHost.FrameSeconds;

    [Theory]
    [InlineData(Weapon.Piston)]
    [InlineData(Weapon.Uzi)]
    [InlineData(Weapon.Ak47)]
    public void Bursts_spread_over_the_firing_window_and_an_empty_magazine_costs_a_reload(Weapon weapon)
    {
        Fight.Weapons.UnlockAndSelect(weapon);
        var gun = Fight.Weapons.Get(weapon)!;
        var dummy = Dummy(4);

        // One shot more than the magazine holds, so that the last interval contains the reload.
        var shots = TimeShots(weapon, gun.MagazineCapacity + 1);

        // The firing window is a share of the attack animation, split evenly among the burst's
        // bullets. A window from 0.2 to 0.6 of a 0.5 second animation with two bullets would give
        // 0.1 seconds.
        var gap = (gun.NormalizedTimeEndOfShoot - gun.NormalizedTimeStartOfShoot) * gun.TimeAttackAnimation / gun.BulletsPerBurst;
        for (var i = 1; i < gun.MagazineCapacity; i++)
        {
            // Measures from the first shot of the burst, or from the previous burst's first shot
            // when a new one begins. With three bullets per burst, shot 5 is compared with shot 3
            // over two gaps, and shot 3 with shot 0 over one full cycle.
            var inBurst = i % gun.BulletsPerBurst;
            var since = shots[i] - shots[i - (inBurst > 0 ? inBurst : gun.BulletsPerBurst)];
            // Shots are seen only at frame ends, so an interval may be off by about a frame.
            Assert.Equal(inBurst > 0 ? inBurst * gap : gun.TimeAttackCycle, since, 1.1 * Frame);
        }

        // After the reload the next attack still has to reach the start of its firing window.
        Assert.Equal(gun.ReloadTime + gun.NormalizedTimeStartOfShoot * gun.TimeAttackAnimation, shots[^1] - shots[^2], 3 * Frame);
        // The extra bullet has only just left the gun and has not hit yet.
        Assert.Equal(10_000 - gun.MagazineCapacity * gun.Damage, HealthOf(dummy));
    }

    [Theory]
    [InlineData(Weapon.Piston, 1.5f)]
    [InlineData(Weapon.MiniGun, 1.5f)]
    [InlineData(Weapon.Bat, 1)]
    [InlineData(Weapon.Rod, 1)]
    public void Every_weapon_in_hand_hurts_but_only_guns_gain_from_damage_upgrades(Weapon weapon, float factor)
    {
        Fight.Weapons.Unlock(weapon);
        Fight.Weapons.Select(weapon);
        Fight.Of<AttackComponent>(Fight.Hero).UpdateDamageParams(1.5, 0);
        var dummy = Dummy(2.65f);

        Game.WaitUntil(() => HealthOf(dummy) < 10_000, seconds: 2);

        // The wait ends in the first frame with lost health, so the difference is the damage of
        // one hit.
        Assert.Equal(Fight.Weapons.Get(weapon)!.Damage * factor, 10_000 - HealthOf(dummy));
    }

    [Fact]
    public void The_hero_shoots_the_nearest_zombie_in_reach()
    {
        var (beyond, far, near) = (Dummy(9), Dummy(6), Dummy(-3, health: 24));
        Game.WaitUntil(() => !Fight.IsAlive(near));

        // Until the near one falls, the far one may lose at most 12 health, which leaves room for
        // a stray hit but not for being the target.
        Assert.InRange(HealthOf(far), 9_988, 10_000);
        Game.Wait(3);

        Assert.True(HealthOf(far) < 9_988);
        Assert.Equal(10_000, HealthOf(beyond));
    }

    [Fact]
    public void A_sweep_of_the_bat_hits_each_zombie_once_and_spares_one_that_died_in_its_way()
    {
        Fight.Weapons.UnlockAndSelect(Weapon.Bat);
        CharacterView[] crowd = [Dummy(2), Dummy(2.3f), Dummy(2.6f)];
        Game.WaitUntil(() => crowd.Any(zombie => HealthOf(zombie) < 10_000));
        // Somebody has been hit and this one not yet, so the sweep is still on its way to it.
        var victim = crowd.Last(zombie => HealthOf(zombie) == 10_000);

        // The marker still names an entity, as it would once the id had gone to a newcomer.
        victim.AimView!.Attacked.Owner.Active = false;
        Game.Wait(0.2);

        // One blow takes 40. A second hit in the same sweep would show as 9,920.
        Assert.All(crowd, zombie => Assert.Equal(zombie == victim ? 10_000 : 9_960, HealthOf(zombie)));
    }

    [Fact]
    public void A_bullet_used_again_forgets_what_it_touched_and_each_hit_effect_goes_after_its_time()
    {
        var first = Dummy(4);
        Game.WaitUntil(() => HealthOf(first) < 10_000, seconds: 2);

        // Out of reach behind the hero: only a bullet that still listed it could hit it now.
        first.Transform.Position = Skirmish.Clearing + new Vector3(0, 0, 60);
        var left = HealthOf(first);
        var second = Dummy(-4);
        const int Hits = 8;
        // Seven hits on the second dummy, with the one or more on the first, make at least eight.
        Game.WaitUntil(() => HealthOf(second) <= 10_000 - (Hits - 1) * Fight.Weapons.Get(Weapon.Piston)!.Damage, seconds: 10);
        Assert.Equal(left, HealthOf(first));

        DisarmHero();
        Assert.Contains(Game.All<HitEffect>(), effect => effect.IsLive);
        Game.Wait(1.1);
        var effects = Game.All<HitEffect>(includeInactive: true);
        // Fewer effect objects than hits proves that some were used again.
        Assert.InRange(effects.Count, 1, Hits - 1);
        Assert.DoesNotContain(effects, effect => effect.IsLive);
    }

    [Fact]
    public void A_hit_on_a_target_without_an_entity_is_refused_and_reported()
    {
        var dummy = Dummy(4);
        // Leaves the target's marker in place but without an entity, so the bullet still touches
        // it.
        dummy.AimView!.Attacked.Init(Attacked.Unbound);

        Game.WaitUntil(() => Game.Logged.Exists(line => line.Message.StartsWith("AttackedEntity index == -1.")), seconds: 2).Step(2);

        Assert.Equal(10_000, HealthOf(dummy));
    }

    [Fact]
    public void The_holster_changes_weapon_and_each_keeps_its_ammunition_until_a_restart()
    {
        Fight.Weapons.UnlockAndSelect(Weapon.Axe);
        Fight.Weapons.UnlockAndSelect(Weapon.Uzi);
        Fight.Weapons.Select(Weapon.Piston);
        var dummy = Dummy(4);
        TimeShots(Weapon.Piston, 3);
        // With nothing left to shoot at, the magazine stays at the three shots spent.
        Fight.Hurt(dummy, 10_000);

        Game.Click("Holster/Dial/Open").Wait(0.6);
        // The open dial offers neither the tool nor the weapon already in hand.
        Assert.False(Game.CanClick("Weapons/Axe") || Game.CanClick("Weapons/Piston"));
        Game.Click("Weapons/Uzi").Wait(0.3);
        Assert.Equal(Weapon.Uzi, Fight.Of<WeaponContainerComponent>(Fight.Hero).SelectedWeapon);
        // The piston is no longer in hand, so it is out of reach because the dial has closed.
        Assert.False(Game.CanClick("Weapons/Piston"));

        Game.Click("Holster/Dial/Open").Wait(0.6).Click("Weapons/Piston").Wait(0.3);
        // Three shots out of ten are missing, although another weapon was in hand in between.
        Assert.Equal(0.7f, Game.All<AmmoRing>().Single().Fill);

        Game.Restart();
        Assert.Equal([Weapon.Piston, Weapon.Uzi], Fight.Weapons.UnlockedWeapons);
        Assert.Equal(1, Game.All<AmmoRing>().Single().Fill);
    }

    [Fact]
    public void A_shot_punches_the_dial_from_rest_with_ten_swings_that_die_away()
    {
        Fight.Weapons.UnlockAndSelect(Weapon.Piston);
        var holster = Game.Wait(0.5).All<DropboxWeapon>().Single();
        var dial = holster.Owner.Find("Dial")!.Transform;
        var full = Fight.Weapons.Get(Weapon.Piston)!.MagazineCapacity;
        void Shot()
        {
            // Refills first, so that the next update is seen as a drop by one on each call.
            holster.UpdateVisuals(full, full, false, 0, false);
            holster.UpdateVisuals(full - 1, full, false, 0, false);
        }

        Shot();
        Game.Host.Step(0.01f);
        Shot();
        // The second punch comes 0.01 seconds into the first. An exact scale of one shows that it
        // starts from rest and does not build on the bent dial.
        Assert.Equal(Vector3.One, dial.LocalScale);

        List<Vector3> scales = [];
        for (var step = 0; step < 150; step++)
        {
            Game.Host.Step(0.001f);
            scales.Add(dial.LocalScale);
        }

        var swings = scales.Select(scale => scale.X - 1).Where(swing => Math.Abs(swing) > 1e-5).ToList();
        // Ten full swings have twenty halves and so nineteen changes of sign. The weakest at the
        // end may fall under the 1e-5 threshold, hence the lower bound.
        Assert.InRange(swings.Zip(swings.Skip(1)).Count(pair => pair.First * pair.Second < 0), 15, 19);
        Assert.InRange(swings.Max(), 0.03, 0.05);
        Assert.InRange(swings.Min(), -0.05, -0.03);
        Assert.All(scales, scale => Assert.Equal((scale.X, 1f), (scale.Y, scale.Z)));
        Assert.Equal(Vector3.One, scales[^1]);
    }

    [Theory]
    [InlineData(11, Weapon.Uzi)]
    [InlineData(2, Weapon.Piston)]
    [InlineData(8, Weapon.Piston)]
    public void A_saved_selection_is_kept_unless_that_weapon_has_left_the_game_or_is_a_tool(int saved, Weapon expected)
    {
        // Written before the restart because the selection is read when the game loads. The
        // doubled braces insert the number, and the single ones belong to the JSON.
        Preferences.SetString("Player/WeaponStorage", $$"""{"UnlockedWeapons":[10,{{saved}}],"SelectedWeapon":{{saved}}}""");

        Game.Restart().Step();

        Assert.Equal(expected, Fight.Of<WeaponContainerComponent>(Fight.Hero).SelectedWeapon);
    }

    private List<double> TimeShots(Weapon weapon, int count)
    {
        var status = Fight.Weapons.GetStatus(weapon);
        var left = status.Left;
        List<double> times = [];
        Game.WaitUntil(() =>
        {
            // Only a drop in the magazine counts as a shot. A reload raises the number and merely
            // moves the mark, and two bullets fired in one frame would be noted as one.
            if (status.Left < left)
            {
                times.Add(GameTime.Elapsed);
            }

            left = status.Left;
            return times.Count == count;
        });
        return times;
    }
}
