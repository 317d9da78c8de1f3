/*
 * Creates the pickup context with a single frame group: instantiation first, disposal last.
 * ResourceInstantiateSystem receives the whole context, which gives it the command world as well
 * as the main one.
 */
using Grimhold.Attack.Systems;
using Grimhold.Looting;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Builds the world of ground pickups.</summary>
public sealed class ResourceWorldContextFactory(Container container) : WorldContextFactory
{
    protected override bool IsCreateWorldCommand => true;

    protected override WorldSizes GetCommandWorldConfig() => GetCommandWorldConfig_8();

    protected override void OnCreateWorldContext(EcsWorldContext context) =>
        context.AddToMainWorld().MadeBy(container)
            .Add<ResourceInstantiateSystem>(context)
            .Add<AutoDestroySystemOld>()
            .Add<DisposeSystem>()
            .Init();
}
