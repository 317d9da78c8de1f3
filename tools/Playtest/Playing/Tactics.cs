/*
 * Turns the state of the surroundings into one errand at a time: a purpose, often with a place to
 * go. Urgent yields null when nothing presses, leaving the choice to Hunt in the base or Delve in
 * a dungeon. Both close in until the target is within firing distance. Only the recovery flag is
 * remembered between calls; the rest is worked out afresh.
 */
using Dungeon;
using Grimhold.Attack;
using Grimhold.Characters;

namespace Grimhold.Playtest.Playing;

/// <summary>How the robot fights and stays alive.</summary>
public sealed class Tactics(Surroundings around)
{
    private const float RetreatHealth = 0.35f;
    private const float RestedHealth = 0.9f;
    private const float ThreatDistance = 6;

    /// <summary>Nearer to a node than this, the hero holds a tool and not a gun.</summary>
    private const float ToolDistance = 4;

    private bool _isRecovering;

    /// <summary>
    /// Ranks by damage rate times reach, so 10 DPS at radius 6 beats 14 at radius 4. At least one
    /// unlocked weapon must resolve, or MaxBy yields null.
    /// </summary>
    public WeaponConfig BestWeapon => around.Weapons.UnlockedWeapons.Select(around.Weapons.Get).OfType<WeaponConfig>()
        .MaxBy(weapon => weapon.DPS * weapon.AttackRadius)!;

    private float FiringDistance => BestWeapon.AttackRadius - 1.5f;

    /// <summary>What cannot wait in the base: resting when hurt, and facing a zombie that has come close.</summary>
    public Errand? Urgent()
    {
        // Two thresholds stop dithering: rest begins below 0.35 and lasts until 0.9, so at 0.5 the
        // hero rests only if already resting.
        _isRecovering = around.Health < (_isRecovering ? RestedHealth : RetreatHealth);
        if (_isRecovering)
            return new Errand("resting", around.Nearest(around.Shelters.Select(shelter => shelter.Transform.Position)), Within: 2);

        var threat = around.Zombies.Select(zombie => zombie.Transform.Position).Where(place => around.DistanceTo(place) < ThreatDistance);
        return around.Nearest(threat) is { } zombie ? Face(zombie) : null;
    }

    public Errand Hunt(Func<CharacterView, bool> wanted)
    {
        if (around.Nearest(around.Zombies.Where(wanted).Select(zombie => zombie.Transform.Position)) is not { } prey)
            return new Errand("waiting for zombies to rise");
        return around.DistanceTo(prey) > FiringDistance ? new Errand("hunting", prey) : Face(prey);
    }

    public Errand Delve(DungeonLevel run)
    {
        if (run.HasEnded)
            return new Errand("leaving the dungeon");

        var room = run.Rooms[run.CurrentLevel];
        // The cast to a nullable makes an empty room give null rather than the zero vector, which
        // would pass for a real position.
        var enemy = room.ZombieGroups.SelectMany(group => group.Zombies).Where(around.IsAlive)
            .Select(zombie => zombie.Transform.Position).OrderBy(around.DistanceTo).Cast<Vector3?>().FirstOrDefault();
        if (enemy is not { } nearest)
            return new Errand($"leaving room {run.CurrentLevel + 1}", room.View.DoorView.Transform.ToWorld(new Vector3(0, 0, -1)), Within: 0.2f);

        var purpose = $"clearing room {run.CurrentLevel + 1}";
        return around.DistanceTo(nearest) > FiringDistance || !around.IsInPlainView(nearest) ? new Errand(purpose, nearest) : new Errand(purpose);
    }

    /// <summary>Stands and shoots, after stepping out of a thicket or round whatever would stop the bullets.</summary>
    private Errand Face(Vector3 zombie)
    {
        var nodes = around.Nodes();
        bool IsOpen(Vector3 place) => nodes.TrueForAll(node => Vector3.Distance(node.Position.Flat(), place.Flat()) > ToolDistance);
        if (IsOpen(around.Here))
            return new Errand("fighting", around.IsInPlainView(zombie) ? null : zombie);

        // Integer division makes three rings of eight points, at radii 2, 4 and 6; i = 17 gives
        // radius 6 at 765 degrees, which is 45.
        var ring = Enumerable.Range(0, 24).Select(i => around.Here + Maths.Euler(0, i * 45, 0).Rotate(new Vector3(0, 0, 2 + i / 8 * 2)));
        return new Errand("making room to shoot", around.Nearest(ring.Where(IsOpen).Where(around.Game.Runtime.Navigation.IsWalkable)));
    }
}
