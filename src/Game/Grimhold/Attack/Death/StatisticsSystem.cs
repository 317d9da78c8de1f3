/*
 * Passes each shooter's credited kills to its death statistics and booster factory, where it has
 * them, then empties the list so that none is reported twice. DeathTrackingSystem fills that list.
 * A kill holds the dead character's scene object, not its entity id, so it does not depend on the
 * entity still existing.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Reports the kills that were credited in the last frame.</summary>
public sealed class StatisticsSystem : IInitSystem, IRunSystem
{
    private EntityFilter _shooters = null!;
    private ComponentPool<StatisticsComponent> _statistics = null!;

    public void Init(SystemGroup group)
    {
        _shooters = group.World.Filter<StatisticsComponent>().Build();
        _statistics = group.World.Pool<StatisticsComponent>();
    }

    public void Run()
    {
        foreach (var entity in _shooters)
        {
            ref var statistics = ref _statistics.Get(entity);
            foreach (var kill in statistics.StatisticCommands)
            {
                statistics.DeathStatisticsService?.AddDead(kill.DeadCharacterConfig);
                statistics.BoostersFromEnemyFactory?.TryCreateBooster(kill.DadSceneObject.Transform);
            }

            statistics.StatisticCommands.Clear();
        }
    }
}
