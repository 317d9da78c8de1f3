using Infrastructure.GlobalParametersModule.Settings;
using ParametersModule;
using Quorrel.Engine.Audio;

namespace Infrastructure.Installers;

/// <summary>The game-model scene's installer: the designers' configuration, the reactions to settings, then the model itself.</summary>
public sealed class GameModelsContextInstaller : SceneInstaller
{
    [Authored] private SoundSource _themeMusicSource = null!;

    public override void InstallBindings()
    {
        React<MusicGlobalParameter>(on => _themeMusicSource.Enabled = on);
        React<SoundGlobalParameter>(on => Sounds.EffectsMuted = !on);
        React<VibrationGlobalParameter>(on => Haptics.Enabled = on);

        Container.Bind<UpdateLifecycle>().AndInterfaces().Eager();

        Container.Install<GameModelContext>();
    }

    private void React<TSetting>(Action<bool> reaction) where TSetting : Parameter<bool>
    {
        var setting = Container.Resolve<ParametersDictionary>().GetParameter<TSetting>();
        reaction(setting.GetValue());
        setting.OnDataUpdated += reaction;
    }
}
