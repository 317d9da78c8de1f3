/*
 * Creates a context with one system and no command world. Other groups attach its main world by
 * name, so CreateCommand on this context would throw.
 */
using Grimhold.Sfx;
using Infrastructure.GlobalParametersModule.Settings;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Builds the world of sound requests.</summary>
public sealed class SfxWorldContextFactory(SoundGlobalParameter sound, Container container) : WorldContextFactory
{
    protected override void OnCreateWorldContext(EcsWorldContext context) =>
        context.AddToMainWorld().MadeBy(container).Add<SfxSystem>(sound).Init();
}
