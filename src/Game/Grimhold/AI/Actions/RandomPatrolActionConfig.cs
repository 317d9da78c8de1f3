namespace Grimhold.AI;

/// <summary>Wander round the place where the action began.</summary>
public sealed class RandomPatrolActionConfig : ActionConfig
{
    [Authored] private float _speed = 2;
    [Authored] private float _radius = 3;

    public override void Execute(EcsEntityArgs args) => Start(args, new RandomPatrolCommand { Radius = _radius, Speed = _speed });

    public override void Dispose(EcsEntityArgs args) => End<RandomPatrolCommand>(args);
}

/// <summary>A wandering entity. In both points the zero vector stands for "not chosen yet".</summary>
public struct RandomPatrolCommand
{
    public Vector3 Target;
    public float Radius;
    public float Speed;

    /// <summary>The centre of the wandering.</summary>
    public Vector3 PointCollisionWithZone;
}
