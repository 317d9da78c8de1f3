/*
 * Assembles the resource world from the systems that create, expire and dispose of pickups.
 */
using Grimhold.Attack.Systems;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Looting;

/// <summary>Builds the world of ground pickups.</summary>
public sealed class ResourceWorldContextFactory : WorldContextFactory
{
    /// <summary>
    /// ResourceInstantiateSystem reads its requests from the command world and uses it in Init
    /// without a null check, so one must exist.
    /// </summary>
    protected override bool IsCreateWorldCommand => true;

    protected override WorldSizes GetCommandWorldConfig() => GetCommandWorldConfig_8();

    protected override void OnCreateWorldContext(EcsWorldContext context) =>
        context.AddToMainWorld()
            .Add(new ResourceInstantiateSystem(context))
            .Add(new AutoDestroySystemOld())
            .Add(new DisposeSystem())
            .AddDebugSystem("ResourceWorld [Main]")
            .Init();
}
