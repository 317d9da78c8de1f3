using Grimhold.Attack;
using Grimhold.EnemyZone;
using Grimhold.Playtest.Bench;
using Grimhold.Playtest.Fights;

namespace Grimhold.Tests.Bench;

public sealed class SiegeTests
{
    [Fact]
    public void The_benchmark_measures_a_real_fight_with_as_many_walking_as_it_is_asked_for()
    {
        using var siege = new Siege(zombies: 60);
        var fight = new Skirmish(siege.Host);
        var rising = fight.World.Filter<CharacterCreateInZoneCommand>().Build();
        var (walking, risen, farthest, hasFired, wasHit) = (0L, 0, 0f, false, false);

        // As the benchmark does: twenty seconds to settle, then thirty measured.
        const int settling = 1200, measured = 1800;
        for (var frame = 0; frame < settling + measured; frame++)
        {
            siege.Direct();
            siege.Host.Step();
            if (frame >= settling)
            {
                walking += siege.Walking;
                risen = Math.Max(risen, rising.Count);
            }

            farthest = float.Max(farthest, fight.Hero.Transform.Position.Z);
            hasFired |= fight.Weapons.GetStatus(Weapon.MiniGun).Left < 100;
            wasHit |= fight.Of<HpComponent>(fight.Hero) is var health && health.Hp < health.MaxHp;
        }

        Assert.InRange((double)walking / measured, 58, 62);
        Assert.Equal((true, true, true, true), (risen > 0, farthest > 15, hasFired, wasHit));
    }
}
