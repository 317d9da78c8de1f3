namespace Grimhold.AI;

/// <summary>A worker's walk to its delivery point, and its wait there.</summary>
public sealed class GoToWastePointActionConfig : ActionConfig
{
    [Authored] private float _speed = 2;
    [Authored] private float _delayCargo = 3;

    public override void Execute(EcsEntityArgs args) =>
        Start(args, new GoToWastePointCommand { MaxDelayTime = _delayCargo, Speed = _speed });

    public override void Dispose(EcsEntityArgs args) => End<GoToWastePointCommand>(args);
}

/// <summary>A worker on its way to unload.</summary>
public struct GoToWastePointCommand
{
    public Transform? Target;
    public float CurrentTime;
    public float MaxDelayTime;
    public float Speed;
}
