/*
 * Follows damage and its consequences through a running fight: armour, healing, the hero's death
 * and return, kill credits, zone reports and clean-up. Tests hurt a character through the fight
 * helper, advance the game so that its systems react, then read components, log lines or scene
 * objects. Census and IsPooled support the leak test by counting what exists while leaving pooled
 * copies aside.
 */
using Grimhold.AI;
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Playtest.Fights;
using Grimhold.SafeZone;
using Infrastructure.EcsInfrastructure;
using ParametersModule;
using Quorrel.Engine.Audio;
using Quorrel.Engine.Input;
using Quorrel.Engine.Storage;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.Attack;

public sealed class DamageTests : FightTest
{
    /// <summary>
    /// Armour starts at 20. A hit of 15 leaves 5, a hit of 20 uses it up exactly, and a hit of 50
    /// passes the other 30 on to health.
    /// </summary>
    [Theory]
    [InlineData(15, 5, 100)]
    [InlineData(20, 0, 100)]
    [InlineData(50, 0, 70)]
    public void Armour_takes_damage_before_health(float damage, float armour, float health)
    {
        Fight.Of<ArmorComponent>(Fight.Hero).UpdateMaxHp(20);
        Fight.Of<ArmorComponent>(Fight.Hero).SetActive(true);

        Fight.Hurt(Fight.Hero, damage);
        Game.Step(2);

        Assert.Equal((armour, health), (Fight.Of<ArmorComponent>(Fight.Hero).Armor, HeroHealth));
        // The armour's view has to vanish together with its last point.
        Assert.Equal(armour > 0, ((SceneComponent)Fight.Hero.ArmorView!).IsLive);
    }

    [Fact]
    public void The_hero_heals_only_in_a_safe_zone_and_never_beyond_full_health()
    {
        Fight.Hurt(Fight.Hero, 5);
        Game.Wait(3);
        Assert.Equal(95, HeroHealth);

        // This point lies in a safe zone, unlike the place where three seconds have just brought
        // no healing.
        Fight.PlaceHero(new Vector3(7, 0, 0));
        Game.Wait(1.5);
        Assert.Equal(97, HeroHealth);
        Game.Wait(3);
        Assert.Equal(100, HeroHealth);
    }

    [Fact]
    public void A_killed_hero_comes_back_with_the_weapon_chosen_meanwhile_and_the_dog_follows_again()
    {
        Game.Parameter<UnlockDogeParameter>().SetValue(true);
        var dog = Game.Find("Dog").Transform;
        Game.WaitUntil(() => Vector3.Distance(dog.Position, Skirmish.Clearing) < 5);
        // Kept because Fight.Hero later gives the hero who came back, while the old body is still
        // checked for its faded radius and its removal.
        var body = Fight.Hero;
        var brute = Zombie("Brute", 3);

        Game.WaitUntil(() => Fight.LivingHero is null);
        var diedAt = GameTime.Elapsed;
        // Chosen while no hero lives, so the new one has to take the selection from storage and
        // not from the old body.
        Fight.Weapons.UnlockAndSelect(Weapon.Uzi);
        Game.WaitUntil(() => Fight.LivingHero is not null);

        Assert.Equal(4, GameTime.Elapsed - diedAt, 0.1);
        Assert.Equal(100, HeroHealth);
        Assert.Equal(Weapon.Uzi, Fight.Of<WeaponContainerComponent>(Fight.Hero).SelectedWeapon);
        Assert.Contains(Game.Logged, line => line.Message.EndsWith(" hero_dead  zone_west_wood location pinewood"));
        Assert.Equal(0, body.RadiusAttackView!.Owner.GetInChildren<Graphic>()!.Alpha);
        Assert.False(brute.Animator.GetBool("InAttack"));

        Game.WaitUntil(() => Vector3.Distance(dog.Position, Fight.Hero.Transform.Position) < 5, seconds: 10);
        // A patrol command left on the dog would keep it wandering instead of following.
        Assert.Equal(0, Fight.World.Filter<RandomPatrolCommand>().Build().Count);
        Game.WaitUntil(() => body.IsDestroyed);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 0)]
    public void A_kill_counts_once_and_only_near_the_hero(float distance, int credits)
    {
        List<CharacterConfig?> kills = [];
        Game.Resolve<DeathStatisticsService>().OnDeathCharacter += kills.Add;
        var zombie = Dummy(distance);
        Game.Step(2);

        Fight.Hurt(zombie, 10_000);
        Game.Wait(1);

        // With credits at 0 the expected list is empty, and with 1 a second report of the same
        // kill would fail.
        Assert.Equal(Enumerable.Repeat(zombie.CharacterConfig, credits), kills);
    }

    [Fact]
    public void A_thousand_kills_leave_no_entity_and_no_object_behind()
    {
        var before = Census();

        for (var wave = 0; wave < 20; wave++)
        {
            // Fifty walkers stand on a grid of five columns, x from 5 to 9, and ten rows, z from
            // -5 to 4. Twenty waves make the thousand.
            var zombies = Enumerable.Range(0, 50)
                .Select(i => Fight.Spawn("Walker", Skirmish.Clearing + new Vector3(i % 5 + 5, 0, i / 5 - 5))).ToList();
            Game.Wait(0.5);
            // Some may have died in the half second before, so the living are picked out first.
            zombies.FindAll(Fight.IsAlive).ForEach(zombie => Fight.Hurt(zombie, 10_000));
        }

        // Until the last skull has gone too.
        Game.Wait(42);

        Assert.Equal(before, Census());

        // As many as were out at once; a pool that took nothing back would hold one for every shot and hit.
        Assert.InRange(Game.Runtime.Scenes.AllObjects.Count(IsPooled), 1, 150);
    }

    [Fact]
    public void The_first_visit_of_a_zone_is_reported_once_for_the_whole_saved_game()
    {
        Game.Restart();
        Fight.PlaceHero(Skirmish.Clearing);
        Game.Wait(0.5);

        Assert.Single(Game.Logged, line => line.Message.EndsWith("zone_trigger  zone: zone_west_wood  location: pinewood"));
        Assert.Equal("zone_west_wood", Game.Resolve<PlayerZoneDetectComponentStatistic>().Get());
    }

    [Fact]
    public void A_visit_and_a_death_outside_every_location_are_reported_with_an_empty_one()
    {
        Fight.Of<ZoneDetectComponent>(Fight.Hero).LocationObjectIn = [];
        // A zone whose stored number is still 0 has not been reported yet. One already marked
        // would give no zone_trigger line.
        var zone = Game.All<ZoneCollider>().First(zone => Preferences.GetInt(zone.ZoneName) == 0);
        Fight.Of<ZoneDetectComponent>(Fight.Hero).ObjectIn = [zone];

        Fight.Hurt(Fight.Hero, 10_000);
        Game.Step(2);

        // The expected text ends right after "location: ", so any location name would break the
        // match.
        Assert.Single(Game.Logged, line => line.Message.EndsWith($"zone_trigger  zone: {zone.ZoneName}  location: "));
        Assert.Single(Game.Logged, line => line.Message.EndsWith($" hero_dead  {zone.ZoneName} location "));
    }

    [Fact]
    public void The_footsteps_of_a_hero_killed_on_the_run_stop()
    {
        Game.Runtime.Input.Keys = Keys.Left;
        var voices = Game.Step(5).Hero.Owner.GetAllInChildren<SoundSource>();
        // Picked by its state, as the one looping voice that plays while he runs. Single also
        // fails if the run made no sound at all.
        var steps = Assert.Single(voices, source => source is { Loop: true, IsPlaying: true });

        Fight.Hurt(Fight.Hero, 10_000);
        Game.Step(2);

        // The source must still be live, so the silence comes from stopping it and not from its
        // object having gone.
        Assert.Equal((true, false), (steps.IsLive, steps.IsPlaying));
    }

    /// <summary>Taken once every node has grown, so that only the fight can change it. Bullets and hits waiting in pools are left out.</summary>
    private (int Entities, int Pickups, int Objects) Census()
    {
        Game.Wait(20);
        // Pickups live in a world of their own, so the fight's entity count would miss them.
        var pickups = Game.Resolve<EcsWorldsContextContainer>().ResourceWorld!.MainWorld;
        return (Fight.World.EntityCount, pickups.EntityCount, Game.Runtime.Scenes.AllObjects.Count(item => !IsPooled(item)));
    }

    /// <summary>A pool's object, or a copy that waits under it.</summary>
    private static bool IsPooled(SceneObject item)
    {
        // Climbs to the root, because a waiting copy can only be told by the pool at the top of
        // its branch. An object without a parent is its own root.
        var top = item;
        while (top.Parent is { } above)
        {
            top = above;
        }

        return !top.Active && top.Name.EndsWith(" Pool", StringComparison.Ordinal);
    }
}
