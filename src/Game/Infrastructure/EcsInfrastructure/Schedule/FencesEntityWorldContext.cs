using Grimhold.Buildings;
using ParametersModule;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Builds the world of the gates.</summary>
public sealed class FencesEntityWorldContext(Container container, EntityWorld mainWorld) : WorldContextFactory
{
    protected override void OnCreateWorldContext(EcsWorldContext context)
    {
        var gates = new FencesSystem(context, container.Resolve<ParametersDictionary>().GetParameter<UnlockedFencesGlobalParameter>());
        container.BindValue(gates);
        context.AddToMainWorld().Add(gates).Add(new FencesExterminatorSystem(context, mainWorld)).Init();
    }
}
