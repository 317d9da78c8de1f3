/*
 * Checks the numbers and places that fighting depends on, in two independent parts: the spawn
 * zones found in the running game's scenes, and the weapons listed in the arsenals. Navigation is
 * read from the current runtime, so the game under test must be the current one.
 */
using Grimhold.Attack;
using Grimhold.EnemyZone;
using Grimhold.Hosting;

namespace Grimhold.Playtest.Checks;

/// <summary>Spawn zones can reach their population on walkable ground, and every weapon can land a hit.</summary>
public sealed class CombatRule : IContentRule
{
    public IEnumerable<string> Check(RunningGame game) =>
    [
        .. game.Runtime.Scenes.FindAll<EnemyZoneView>(includeInactive: true).SelectMany(CheckZone),
        .. Content.LoadAll<WeaponsContainerConfig>("Configs").SelectMany(arsenal => arsenal.List).Distinct().SelectMany(CheckWeapon),
    ];

    private static IEnumerable<string> CheckZone(EnemyZoneView zone)
    {
        // A population of 4 needs 7 points. A population of 0 gives -1, which even a zone without
        // points meets.
        var needed = 2 * zone.EnemyZoneConfig.MaxNum - 1;
        if (zone.Points.Count < needed)
        {
            yield return $"{zone.Owner} needs {needed} points to refill while its zombies patrol.";
        }

        foreach (var point in zone.Points.Where(point => !Runtime.Current.Navigation.TryFindNearest(point.Position, 0.5f, out _)))
        {
            yield return $"{point.Owner} at {point.Position} is off the walkable ground, so a patrol would never arrive.";
        }
    }

    private static IEnumerable<string> CheckWeapon(WeaponConfig weapon)
    {
        if (weapon.WeaponLayer == 0)
        {
            yield return $"{weapon} has no weapon layer, so it hits nothing.";
        }

        // The two times are shares of the animation, so a swing from 0.3 to 0.5 of a half-second
        // animation lasts 0.1 seconds. A window of exactly two physics steps is still reported.
        var window = (weapon.NormalizedTimeEndOfShoot - weapon.NormalizedTimeStartOfShoot) * weapon.TimeAttackAnimation;
        if (weapon.AttackEntityConfig.AttackType == AttackType.Melee && window <= 2 * GameTime.FixedStep)
        {
            yield return $"The swing of {weapon} can be over before the physics has seen it.";
        }

        if (!weapon.AttackEntityConfig.AutoDestroy)
        {
            yield return $"The misses of {weapon} would stay in the world for ever.";
        }
    }
}
