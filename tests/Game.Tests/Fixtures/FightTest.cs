using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Playtest.Fights;

namespace Grimhold.Tests;

/// <summary>The shipped game without its spawn zones, with the hero out in the open.</summary>
public abstract class FightTest : IDisposable
{
    protected FightTest()
    {
        Game = TestGame.Start(content: Skirmish.WithZones());
        Fight = new Skirmish(Game.Host).PlaceHero(Skirmish.Clearing);
        Game.Wait(1);
    }

    protected TestGame Game { get; }
    protected Skirmish Fight { get; }
    protected float HeroHealth => HealthOf(Fight.Hero);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected float HealthOf(CharacterView character) => Fight.Of<HpComponent>(character).Hp;

    /// <summary>A zombie at some distance along the road from the clearing.</summary>
    protected CharacterView Zombie(string kind, float distance)
    {
        var zombie = Fight.Spawn(kind, Skirmish.Clearing + new Vector3(distance, 0, 0));
        Game.Step();
        return zombie;
    }

    /// <summary>A zombie that cannot move and takes a long time to kill.</summary>
    protected CharacterView Dummy(float distance, float health = 10_000)
    {
        var dummy = Zombie("Walker", distance);
        dummy.NavMeshAgent.Enabled = false;
        Fight.Of<HpComponent>(dummy).UpdateMaxHp(health);
        return dummy;
    }

    protected void DisarmHero() => Fight.World.Pool<CaptureComponent>().Remove(Fight.Hero.Entity);
}
