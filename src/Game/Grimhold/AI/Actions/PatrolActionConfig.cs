using Grimhold.EnemyZone;

namespace Grimhold.AI;

/// <summary>Walk between the free points of the spawn zone.</summary>
public sealed class PatrolActionConfig : ActionConfig
{
    [Authored] private float _speed = 2;

    public override void Execute(EcsEntityArgs args) => Start(args, new PatrolCommand { Speed = _speed });

    public override void Dispose(EcsEntityArgs args)
    {
        End<PatrolSystem.WaitPatrolState>(args);
        var patrols = args.Pool<PatrolCommand>();
        if (patrols.Has(args.Entity))
        {
            patrols.Get(args.Entity).Target?.SetIsEmpty(true);
            patrols.Remove(args.Entity);
        }
    }
}

/// <summary>An entity on its way to a zone point, which is taken until it arrives, gives up or dies.</summary>
public struct PatrolCommand
{
    public TriggerPoints? Target;
    public float Speed;
}
