/*
 * Creates the gate systems over their own world and shares the gate system with the rest of the
 * location through the container.
 */
using Grimhold.Buildings;
using ParametersModule;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Builds the world of the gates.</summary>
public sealed class FencesEntityWorldContext(Container container, EntityWorld mainWorld) : WorldContextFactory
{
    protected override void OnCreateWorldContext(EcsWorldContext context)
    {
        var unlocked = container.Resolve<ParametersDictionary>().GetParameter<UnlockedFencesGlobalParameter>();
        var gates = container.Create<FencesSystem>(context.MainWorld, unlocked);
        // Bound before the group is filled, so that systems created later get this same instance.
        container.BindValue(gates);
        // Both arguments have the same type, so swapping the gates' world and the main world would
        // still compile.
        context.AddToMainWorld().MadeBy(container).Add(gates).Add<FencesExterminatorSystem>(context.MainWorld, mainWorld).Init();
    }
}
