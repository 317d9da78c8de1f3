using Infrastructure.GlobalParametersModule.Settings;
using ParametersModule;
using Quorrel.Engine.Audio;

namespace Infrastructure.Installers;

/// <summary>The game-model scene's installer: the designers' configuration, the reactions to settings, then the model itself.</summary>
public sealed class GameModelsContextInstaller : SceneInstaller
{
    [Authored] private SoundSource? _themeMusicSource;

    public override void InstallBindings()
    {
        Follow<MusicGlobalParameter>(isOn => _themeMusicSource?.Enabled = isOn);
        Follow<VibrationGlobalParameter>(isOn => Haptics.Enabled = isOn);

        Container.Bind<UpdateLifecycle>().AndInterfaces().Eager();

        Container.Install<GameModelContext>();
    }

    private void Follow<T>(Action<bool> reaction) where T : IParameter<bool>
    {
        var setting = Container.Resolve<ParametersDictionary>().GetParameter<T>();
        reaction(setting.GetValue());
        setting.OnDataUpdated += reaction;
        Owner.Destroyed += () => setting.OnDataUpdated -= reaction;
    }
}
