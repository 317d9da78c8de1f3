namespace Grimhold.AI;

/// <summary>A worker's walk to a resource node.</summary>
public sealed class GoToExtractableActionConfig : ActionConfig
{
    [Authored] private float _speed;

    public override void Execute(EcsEntityArgs args)
    {
        Start(args, new GoToExtractableCommand { Speed = _speed });
        BrainThink(args);
    }

    public override void Dispose(EcsEntityArgs args) => End<GoToExtractableCommand>(args);
}

/// <summary>A worker on its way to a node.</summary>
public struct GoToExtractableCommand
{
    public int EntityTarget;
    public Transform? Target;
    public float Speed;
}
