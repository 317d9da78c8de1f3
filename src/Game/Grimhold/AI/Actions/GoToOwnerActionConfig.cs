using Grimhold.Pet;

namespace Grimhold.AI;

/// <summary>The dog's run back to the hero.</summary>
public sealed class GoToOwnerActionConfig : ActionConfig
{
    public override void Execute(EcsEntityArgs args) => Start(args, new GoToOwnerCommand());

    public override void Dispose(EcsEntityArgs args) => End<GoToOwnerCommand>(args);
}
