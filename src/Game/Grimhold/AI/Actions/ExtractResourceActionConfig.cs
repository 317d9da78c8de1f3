namespace Grimhold.AI;

/// <summary>Stay put and let the tool work. It asks for no new thought, so something else has to.</summary>
public sealed class ExtractResourceActionConfig : ActionConfig
{
    public override void Execute(EcsEntityArgs args)
    {
    }

    public override void Dispose(EcsEntityArgs args) => End<AttackCommand>(args);
}
