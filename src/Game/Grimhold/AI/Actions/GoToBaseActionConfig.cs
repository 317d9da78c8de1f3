namespace Grimhold.AI;

/// <summary>Walk towards the location's base point until a safe zone is reached.</summary>
public sealed class GoToBaseActionConfig : ActionConfig
{
    [Authored] private float _speed = 2;

    public override void Execute(EcsEntityArgs args)
    {
        Start(args, new GoToBaseCommand { Speed = _speed });
        BrainThink(args);
    }

    public override void Dispose(EcsEntityArgs args) => End<GoToBaseCommand>(args);
}

/// <summary>An entity on its way to the base.</summary>
public struct GoToBaseCommand
{
    public Transform? Target;
    public float Speed;
}
