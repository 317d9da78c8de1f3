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
    private const float TooClose = 4.5f;

    /// <summary>Nearer to a node than this, the hero holds a tool and not a gun.</summary>
    private const float ToolDistance = 4;

    private bool _isRecovering;

    public WeaponConfig BestWeapon => around.Weapons.UnlockedWeapons.Select(around.Weapons.Get).OfType<WeaponConfig>()
        .MaxBy(weapon => weapon.DPS * weapon.AttackRadius)!;

    private float FiringDistance => BestWeapon.AttackRadius - 1.5f;

    /// <summary>What cannot wait in the base: resting when hurt, and facing a zombie that has come close.</summary>
    public Errand? Urgent()
    {
        _isRecovering = around.Health < (_isRecovering ? RestedHealth : RetreatHealth);
        if (_isRecovering)
        {
            return new Errand("resting", around.Nearest(around.Shelters.Select(shelter => shelter.Transform.Position)), Within: 2);
        }

        return around.Nearest(around.Zombies.Select(zombie => zombie.Transform.Position), ThreatDistance) is { } threat
            ? Face(threat)
            : null;
    }

    public Errand Hunt(Func<CharacterView, bool> wanted)
    {
        if (around.Nearest(around.Zombies.Where(wanted).Select(zombie => zombie.Transform.Position)) is not { } prey)
        {
            return new Errand("waiting for zombies to rise");
        }

        return around.DistanceTo(prey) > FiringDistance ? new Errand("hunting", prey) : Face(prey);
    }

    public Errand Delve(DungeonLevel run)
    {
        var room = run.Rooms[run.CurrentLevel];
        var enemies = room.ZombieGroups.SelectMany(group => group.Zombies).Where(around.IsAlive)
            .Select(zombie => zombie.Transform.Position).OrderBy(around.DistanceTo).ToList();
        if (enemies is not [var nearest, ..])
        {
            return new Errand($"leaving room {run.CurrentLevel + 1}", room.View.DoorView.Transform.ToWorld(-Vector3.UnitZ), Within: 0.2f);
        }

        // Guns fire on the run, so backing away costs nothing.
        var purpose = $"clearing room {run.CurrentLevel + 1}";
        if (around.DistanceTo(nearest) < TooClose)
        {
            return new Errand(purpose, Around(4)
                .Where(around.IsInPlainView).Append(around.Here).MaxBy(place => enemies.Min(enemy => Vector3.Distance(enemy, place))));
        }

        return new Errand(purpose, around.DistanceTo(nearest) > FiringDistance ? nearest : null);
    }

    /// <summary>Stands and shoots, after stepping out of a thicket or round whatever would stop the bullets.</summary>
    private Errand Face(Vector3 zombie)
    {
        var nodes = around.Nodes();
        bool IsOpen(Vector3 place) => nodes.TrueForAll(node => Vector3.Distance(node.Position.Flat(), place.Flat()) > ToolDistance);
        return IsOpen(around.Here)
            ? new Errand("fighting", around.IsInPlainView(zombie) ? null : zombie)
            : new Errand("making room to shoot", around.Nearest(Around(2).Concat(Around(4)).Concat(Around(6)).Where(IsOpen)));
    }

    /// <summary>The walkable places on a ring round the hero.</summary>
    private IEnumerable<Vector3> Around(float radius) => Enumerable.Range(0, 12)
        .Select(hour => around.Here + Maths.Euler(0, hour * 30, 0).Rotate(Vector3.UnitZ * radius))
        .Where(around.Game.Runtime.Navigation.IsWalkable);
}
