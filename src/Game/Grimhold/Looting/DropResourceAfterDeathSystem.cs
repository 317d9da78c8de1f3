/*
 * Requests the configured loot of dying characters as pickups in the resource world. Run goes
 * through each drop entry of an entity and has DropUnits place that many one-unit pickups where
 * the attacked target stands.
 */
using Grimhold.Attack;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Looting;

/// <summary>How many pickups of one resource a character leaves at its death.</summary>
public sealed class CountResource
{
    public ResourceTemplateProvider ResourceTemplateProvider = null!;
    public int ResourceCount;
}

/// <summary>Drops a dying character's loot as pickups that do not lie for long.</summary>
public sealed class DropResourceAfterDeathSystem(EcsWorldContext resources) : IInitSystem, IRunSystem
{
    /// <summary>
    /// Seconds on the ground; DropUnits passes this on with each request, and a request without it
    /// makes a pickup that does not expire.
    /// </summary>
    private static readonly AutoDestroyConfig Lifetime = new(40);

    private EntityFilter _dying = null!;
    private ComponentPool<AttackedComponent> _targets = null!;
    private ComponentPool<DropAfterDeathConfigComponent> _drops = null!;

    public void Init(SystemGroup group)
    {
        _dying = group.World.Filter<AttackedComponent>().With<DeathCommand>().With<DropAfterDeathConfigComponent>().Build();
        _targets = group.World.Pool<AttackedComponent>();
        _drops = group.World.Pool<DropAfterDeathConfigComponent>();
    }

    public void Run()
    {
        foreach (int entity in _dying)
        {
            foreach (var drop in _drops.Get(entity).NeedDropResource)
            {
                resources.DropUnits(drop.ResourceTemplateProvider, drop.ResourceCount, _targets.Get(entity).Attacked.Position, Lifetime);
            }

            // The filter requires this component, so removing it makes the loot fall once even if
            // the death command lasts into another pass.
            _drops.Remove(entity);
        }
    }
}
