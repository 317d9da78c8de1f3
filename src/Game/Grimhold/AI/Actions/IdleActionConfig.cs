namespace Grimhold.AI;

/// <summary>Stand and look around.</summary>
public sealed class IdleActionConfig : ActionConfig
{
    [Authored] private float _rotationTime = 1;
    [Authored] private float _idleTime = 2;

    public override void Execute(EcsEntityArgs args)
    {
        if (Start(args, new IdleComponent { TargetTime = _idleTime, TargetTimeRotate = _rotationTime }))
        {
            Log.Error("IdleExecute");
        }

        BrainThink(args);
    }

    public override void Dispose(EcsEntityArgs args)
    {
        if (args.Pool<IdleComponent>().Has(args.Entity))
        {
            End<IdleComponent>(args);
            Log.Error("DisposeIdle");
        }
    }
}

/// <summary>An entity that stands, and turns to a new heading at the start of each period.</summary>
public struct IdleComponent
{
    public float CurrentTime;
    public float TargetTime;
    public float TargetTimeRotate;
    public Quaternion TargetForward;
}
