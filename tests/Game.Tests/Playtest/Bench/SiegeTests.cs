using Grimhold.Attack;
using Grimhold.Playtest.Bench;
using Grimhold.Playtest.Fights;

namespace Grimhold.Tests.Bench;

public sealed class SiegeTests
{
    [Fact]
    public void The_benchmark_measures_a_real_fight()
    {
        using var siege = new Siege(zombies: 20);
        var fight = new Skirmish(siege.Host);
        var (horde, farthest, hasFired, wasHit) = (0, 0f, false, false);

        for (var frame = 0; frame < 1200; frame++)
        {
            siege.Direct();
            siege.Host.Step();
            horde = Math.Max(horde, siege.Walking);
            farthest = float.Max(farthest, fight.Hero.Transform.Position.Z);
            hasFired |= fight.Weapons.GetStatus(Weapon.MiniGun).Left < 100;
            wasHit |= fight.Of<HpComponent>(fight.Hero) is var health && health.Hp < health.MaxHp;
        }

        Assert.InRange(horde, 18, 20);
        Assert.Equal((true, true, true), (farthest > 15, hasFired, wasHit));
    }
}
