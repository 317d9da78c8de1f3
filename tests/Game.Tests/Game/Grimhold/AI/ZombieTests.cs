/*
 * Plays zombie behaviour in a running game, where movement, attacks and hero health come from the
 * whole simulation. Tests place a zombie or dummy at a distance from the hero, let game time pass,
 * and read health, position or log lines. Two of them add a command to the entity by hand to force
 * one behaviour.
 */
using Grimhold.AI;
using Grimhold.Playtest.Fights;
using Quorrel.Engine.Input;

namespace Grimhold.Tests.AI;

public sealed class ZombieTests : FightTest
{
    [Theory]
    [InlineData("Walker", 6)]
    [InlineData("Runner", 8)]
    [InlineData("Brute", 34)]
    [InlineData("Armoured", 24)]
    public void A_zombie_closes_in_strikes_and_walks_back_after_being_knocked_away(string kind, float damage)
    {
        DisarmHero();
        var zombie = Zombie(kind, 8);

        Game.WaitUntil(() => HeroHealth < 100, seconds: 6);
        // Exact equality means that a single blow has landed by the time the wait ends.
        Assert.Equal(100 - damage, HeroHealth);

        zombie.Knockback(50, new Vector3(1, 0, 0));
        Game.Wait(0.3);
        Assert.True(Vector3.Distance(zombie.Transform.Position, Fight.Hero.Transform.Position) > 3);
        Game.WaitUntil(() => HeroHealth < 100 - damage, seconds: 6);
    }

    [Fact]
    public void Running_from_a_wind_up_dodges_the_blow()
    {
        DisarmHero();
        var zombie = Zombie("Brute", 3);
        // The hero starts to run once the wind-up is visible, so the blow is already under way.
        Game.WaitUntil(() => zombie.Animator.GetBool("InAttack"));

        Game.Runtime.Input.Keys = Keys.Right;
        Game.Wait(1);

        Assert.Equal(100, HeroHealth);
    }

    [Fact]
    public void An_idle_zombie_stays_where_it_is_and_faces_a_new_way_in_each_period()
    {
        var zombie = Zombie("Walker", 15);
        var place = zombie.Transform.Position;
        // Gives the agent somewhere to go, so that staying in place proves that idling cancels the
        // walk.
        zombie.NavMeshAgent.Destination = Skirmish.Clearing;
        Fight.World.Pool<BrainInitCommand>().Add(zombie.Entity).Config = new AiBrainConfig { ActionConfigs = [new IdleActionConfig()] };

        // The query is lazy, so waiting and reading alternate: headings are taken after 2, 4, 6
        // and 8 seconds.
        var headings = Enumerable.Range(0, 4).Select(_ => Game.Wait(2)).Select(_ => float.Round(zombie.Transform.Forward.X, 2)).ToList();

        Assert.Distinct(headings);
        Assert.Equal(0, Vector3.Distance(place, zombie.Transform.Position), 0.1);
        Assert.Single(Game.Logged, line => line.Message == "IdleExecute");
    }

    [Fact]
    public void A_wanderer_with_no_ground_near_it_does_not_hang_the_game()
    {
        var stray = Dummy(9);
        stray.Transform.Position = new Vector3(0, 0, 500);

        Fight.World.Pool<RandomPatrolCommand>().Add(stray.Entity).Radius = 3;
        Game.Step(2);

        // With no ground found the target keeps its zero value, and reaching this line shows that
        // the search ended.
        Assert.Equal(Vector3.Zero, Fight.Of<RandomPatrolCommand>(stray).Target);
    }
}
