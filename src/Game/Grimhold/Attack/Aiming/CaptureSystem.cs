/*
 * Refreshes CapturedTarget on each run through CaptureNearest, which also removes inactive targets
 * from the trigger's own list and leaves null when nothing matches. RotateToTargetSystem reads the
 * result, so if it runs first it turns towards the previous target.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Picks, for every shooter, the nearest target in reach that its weapon can hit.</summary>
public sealed class CaptureSystem : IInitSystem, IRunSystem
{
    private EntityFilter _shooters = null!;
    private ComponentPool<CaptureComponent> _captures = null!;
    private ComponentPool<AttackComponent> _attacks = null!;

    public void Init(SystemGroup group)
    {
        _shooters = group.World.Filter<CaptureComponent>().With<AttackComponent>().Build();
        _captures = group.World.Pool<CaptureComponent>();
        _attacks = group.World.Pool<AttackComponent>();
    }

    public void Run()
    {
        foreach (var entity in _shooters)
        {
            ref var attack = ref _attacks.Get(entity);
            // The fraction mask is the last entry of PriorityFractionLayer, so that list must not
            // be empty.
            _captures.Get(entity).CaptureNearest(attack.AttackedFractionLayer, attack.WeaponLayer);
        }
    }
}
