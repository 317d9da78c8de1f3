namespace Grimhold.AI;

/// <summary>Chase the detected enemy and strike it.</summary>
public sealed class AttackActionConfig : ActionConfig
{
    public override void Execute(EcsEntityArgs args) => Start(args, new AttackCommand());

    public override void Dispose(EcsEntityArgs args) => End<AttackCommand>(args);
}

/// <summary>An entity that is after its detected enemy.</summary>
public struct AttackCommand
{
    /// <summary>The destination that the entity is walking to, if any.</summary>
    public Vector3? LastPosition;
}
