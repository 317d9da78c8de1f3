/*
 * Checks when spawn zones produce zombies, how many, and where, by letting a started game run and
 * reading the zombies through a Skirmish on its host. The first two tests place a zone of their
 * own from the Walkers configuration, while the others use the zones that the game starts with.
 */
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Fights;
using Infrastructure.GlobalParametersModule;

namespace Grimhold.Tests.EnemyZone;

public sealed class SpawnZoneTests
{
    [Fact]
    public void A_zone_fills_to_its_limit_patrols_and_replaces_the_dead()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones(("Configs/SpawnZones/Walkers", new Vector3(-25, 0, -12))));
        var fight = new Skirmish(game.Host).PlaceHero(new Vector3(-12, 0, 8));

        // Bounds the first batch from both sides: nobody at 3.5 seconds, three zombies at 4.5.
        game.Wait(3.5);
        Assert.Empty(fight.Zombies);
        game.Wait(1);
        var risen = fight.Zombies.ConvertAll(zombie => (Zombie: zombie, At: zombie.Transform.Position));
        Assert.Equal(3, risen.Count);

        game.Wait(30);
        Assert.Equal(4, fight.Zombies.Count);
        Assert.Contains(risen, start => Vector3.Distance(start.At, start.Zombie.Transform.Position) > 2);

        for (var round = 0; round < 4; round++)
        {
            fight.Zombies.ForEach(zombie => fight.Hurt(zombie, 1000));
            // The step lets the blows take effect, since the wait could otherwise be met at once
            // by the four just struck.
            game.Step().WaitUntil(() => fight.Zombies.Count == 4, seconds: 45);
        }

        Assert.DoesNotContain(game.Logged, line => line.Message.StartsWith("Points < Zombie!"));
    }

    [Fact]
    public void A_zone_under_a_safe_zone_spawns_only_its_first_batch()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones(("Configs/SpawnZones/Walkers", new Vector3(-66, 0, 0))));

        game.Wait(30);

        // Three is the first batch; the same configuration reaches four within this time when the
        // zone is elsewhere.
        Assert.Equal(3, new Skirmish(game.Host).Zombies.Count);
    }

    [Fact]
    public void Building_the_turret_brings_raiders_who_walk_into_its_fire()
    {
        using var game = TestGame.Start();

        // Near enough for a raider to be awake wherever in its zone it rises.
        var fight = new Skirmish(game.Host).PlaceHero(new Vector3(-4, 0, 2.5f));
        List<CharacterView> Raiders() => fight.Zombies.FindAll(zombie => zombie.CharacterConfig!.AssetName == "Raider");
        game.Wait(30);
        Assert.Empty(Raiders());

        new Builder(game.Host).Raise("Turret1", 1);
        game.WaitUntil(() => Raiders().Count > 0);
        var raider = Raiders()[0];

        game.WaitUntil(() => !fight.IsAlive(raider), seconds: 20);
        Assert.Equal(100, fight.Of<HpComponent>(fight.Hero).Hp);
    }

    /// <summary>
    /// The second number is the lowest X allowed for the farthest zombie, which must lie within 30
    /// of it. With 1 opened, the smallest X falls between -104 and -74; 4 gives the same range as
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(-1, -40)]
    [InlineData(1, -104)]
    [InlineData(3, -228)]
    [InlineData(4, -40)]
    public void Regions_wake_up_to_the_one_last_opened(int opened, float river)
    {
        using var game = TestGame.Start();

        game.Parameter<RunZombieGlobalParameter>().SetValue(opened);
        // The restart makes the game start with the parameter already set, and 4.5 seconds leave
        // time for a first batch.
        game.Restart().Wait(4.5);

        Assert.InRange(new Skirmish(game.Host).Zombies.Min(zombie => zombie.Transform.Position.X), river, river + 30);
    }
}
