/*
 * Plays short fights and gate crossings in a started game to check turrets, the palisade and its
 * road gate. Each test starts its own game with the skirmish zones, raises the building it needs,
 * places the hero and lets time run before it asserts. Those waits matter, because a turret gets
 * its weapon only some time after it is built.
 */
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Playtest.Fights;

namespace Grimhold.Tests.Buildings;

public sealed class DefenceTests
{
    private const string RoadGate = "Buildings/Storehouse/Built/Fence/RoadGate";

    private static int Turrets(TestGame game)
    {
        // A turret is told from an armed character by what it lacks: it has a weapon container but
        // no character view.
        var count = 0;
        foreach (var _ in game.World.Filter<WeaponContainerComponent>().Without<CharacterViewComponent>().Build())
        {
            count++;
        }

        return count;
    }

    [Fact]
    public void A_turret_kills_without_the_hero()
    {
        // The hero stands about 48 units from where the walker appears, so the kill cannot be put
        // down to him.
        using var game = TestGame.Start(content: Skirmish.WithZones()).Built("Turret1").PlaceHero(new(30, 0, 22)).Wait(2.5);
        var fight = new Skirmish(game.Host);

        var walker = fight.Spawn("Walker", new(-16, 0, 7));

        game.Step(2).WaitUntil(() => !fight.IsAlive(walker), seconds: 5);
    }

    [Fact]
    public void Upgrades_in_quick_succession_leave_one_turret_with_the_newest_reach()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).Built("Turret1").Wait(2.5);

        // Level 5 comes one second after level 2. The zero below is read 2.5 seconds after level
        // 2, by when a turret left over from that upgrade would have armed; one second later the
        // newest has.
        game.Built("Turret1", 2).Wait(1).Built("Turret1", 5).Wait(1.5);
        Assert.Equal(0, Turrets(game));
        game.Wait(1);

        Assert.Equal(1, Turrets(game));
        Assert.Equal(12, game.Find("Buildings/Turret1/Reach").Require<Quorrel.Engine.Physics.SphereVolume>().Radius);
        Assert.NotNull(game.Hero);
    }

    [Fact]
    public void The_palisade_holds_a_brute_out_and_its_gate_kills_it()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).Built("Storehouse").PlaceHero(new(-12, 0, -6));
        var fight = new Skirmish(game.Host);
        var brute = fight.Spawn("Brute", new(-17, 0, -6));
        // The wait's condition also records the largest X the brute reaches, starting from the
        // lowest float so that the first reading replaces it. Passing X = 0 ends the wait early
        // and fails the range check.
        var farthest = float.MinValue;

        // Too soon for the guns to have done it.
        game.Step(2).WaitUntil(() => (farthest = Math.Max(farthest, brute.Transform.Position.X)) > 0 || !fight.IsAlive(brute), seconds: 5);

        Assert.InRange(farthest, -16, -14);
        Assert.InRange(brute.Transform.Position.Z, -3.5, 3.5);
    }

    [Fact]
    public void A_gate_opens_for_the_hero_and_closes_even_if_he_dies_in_it()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).Built("Storehouse").Step(2);
        var door = game.Find($"{RoadGate}/Door");
        Assert.True(door.Active);

        game.WalkTo(RoadGate).Wait(0.5);
        Assert.False(door.Active);

        new Skirmish(game.Host).Hurt(game.Hero, 1000);
        game.WaitUntil(() => door.Active);
    }

    [Fact]
    public void A_locked_gate_shows_its_lock_and_opens_for_whoever_waits_when_it_is_unlocked()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        // Showing the built part by hand, without raising the level, gives a gate that stands but
        // is still locked.
        game.Find("Buildings/Storehouse/Built").Active = true;
        var (door, padlock) = (game.Find($"{RoadGate}/Door"), game.Find($"{RoadGate}/Lock"));

        game.PlaceHero(new(-12, 0, 0)).Step(2);
        Assert.Equal((true, true), (door.Active, padlock.Active));

        // The hero is not moved again, so the gate has to notice someone who was already waiting.
        game.Built("Storehouse").Step(2);
        Assert.Equal((false, false), (door.Active, padlock.Active));
    }
}
