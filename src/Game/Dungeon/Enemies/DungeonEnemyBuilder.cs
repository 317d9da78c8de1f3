/*
 * Serves each entity that carries both a group and an init command by building the group's placed
 * views into zombies, then takes the command off so that the group is built only once. Each new
 * zombie gets the group's points, is added to its count of the living and is tied to the group's
 * entity as its zone.
 */
using Grimhold.BuildingSystems;
using Grimhold.Characters;
using Grimhold.EnemyZone;

namespace Dungeon;

/// <summary>Makes entities of the zombies that dungeon groups ask for, as strong as the hero's upgrades call for.</summary>
public sealed class DungeonEnemyBuilder(EntityWorld world, CharacterRecipe recipe, CharacterConfig hero, UpgradeCharacterParams upgrades)
{
    private readonly EntityFilter _requests = world.Filter<DungeonZombieGroupInitCommand>().With<DungeonZombieGroupComponent>().Build();

    public void BuildRequestedGroups()
    {
        foreach (var entity in _requests)
        {
            var group = world.Pool<DungeonZombieGroupComponent>().Get(entity).ZombieGroup;
            foreach (var view in group.Zombies)
            {
                var zombie = Build(view, (CharacterConfigImproved)view.CharacterConfigImproved!);
                world.Pool<ListPointsComponent>().Add(zombie).Points = group.Points;
                world.Pool<DungeonZombieGroupComponent>().Get(entity).InitZombie();
                world.Pool<BelongingToZoneComponent>().Add(zombie).EntityZone = entity;
            }

            world.Pool<DungeonZombieGroupInitCommand>().Remove(entity);
        }
    }

    private static float DefaultDps(ICharacterConfig config) => config.WeaponsContainerConfig[config.DefaultWeapon]!.DPS;

    /// <summary>
    /// With a TimeToKill of 3, a hero's DPS of 10 and a damage upgrade of 1.5, health is 45. With
    /// 200 hero health, a PercentageDamage of 5 and an enemy DPS of 4, the multiplier is 2.5, so it
    /// deals 10 a second. Without a damage upgrade the multiplier is 1, whatever PercentageDamage
    /// says.
    /// </summary>
    private int Build(CharacterView view, CharacterConfigImproved config) => recipe.Build(
        view,
        config,
        health: config.TimeToKill * DefaultDps(hero) * (float)(upgrades.DamageMultiplier?.Value ?? 1),
        damageMultiplier: upgrades.DamageMultiplier is null
            ? 1
            : (upgrades.Hp?.Value ?? hero.Hp) * config.PercentageDamage / 100 / DefaultDps(config));
}
