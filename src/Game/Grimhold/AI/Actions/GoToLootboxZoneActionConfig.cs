using Grimhold.Pet;

namespace Grimhold.AI;

/// <summary>The dog's run to the first dig spot that it knows of.</summary>
public sealed class GoToLootboxZoneActionConfig : ActionConfig
{
    public override void Execute(EcsEntityArgs args)
    {
        if (!args.Pool<GoLootboxZoneCommand>().Has(args.Entity))
        {
            var zone = args.Pool<PetBrainComponent>().Get(args.Entity).LootboxZoneInTrigger[0];
            Start(args, new GoLootboxZoneCommand { Target = zone.Transform });
        }
    }

    public override void Dispose(EcsEntityArgs args) => End<GoLootboxZoneCommand>(args);
}
