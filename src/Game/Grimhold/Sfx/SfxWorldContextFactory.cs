/*
 * Adds SfxSystem to the sound world and initialises it, passing the sound setting that it checks
 * for each request.
 */
using Infrastructure.EcsInfrastructure;
using Infrastructure.GlobalParametersModule.Settings;

namespace Grimhold.Sfx;

/// <summary>Builds the world of sound requests.</summary>
public sealed class SfxWorldContextFactory(SoundGlobalParameter sound) : WorldContextFactory
{
    protected override void OnCreateWorldContext(EcsWorldContext context) => context.AddToMainWorld().Add(new SfxSystem(sound)).Init();
}
