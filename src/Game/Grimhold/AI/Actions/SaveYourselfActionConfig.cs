namespace Grimhold.AI;

/// <summary>Only logs that it was chosen. It asks for no new thought, so a brain that picks it stalls.</summary>
public sealed class SaveYourselfActionConfig : ActionConfig
{
    public override void Execute(EcsEntityArgs args) => Log.Error("Execute SaveYourself");

    public override void Dispose(EcsEntityArgs args) => Log.Error("Dispose SaveYourself");
}
