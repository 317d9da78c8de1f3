/*
 * Plays a sound source at each OnUpgrade of the view, with the source's Enabled flag following the
 * sound setting.
 */
using Infrastructure.GlobalParametersModule.Settings;
using ParametersModule;
using Quorrel.Engine.Audio;

namespace Grimhold.UpgradableObjects;

/// <summary>Sounds an object's upgrades while sound is on.</summary>
public sealed class UpgradableObjectAudioPlayer : SceneComponent
{
    [Authored] private SoundSource? _audioSource;

    private SoundGlobalParameter _soundGlobalParameter = null!;

    [Inject]
    public void Construct(ParametersDictionary parameters, UpgradableObjectView view)
    {
        _soundGlobalParameter = parameters.GetParameter<SoundGlobalParameter>();
        view.OnUpgrade += Play;
        _soundGlobalParameter.Updated += ApplySetting;
        // The subscription brings only later changes, so the present value is applied here once.
        ApplySetting();
        // Removes both handlers along with the owner, so that neither event calls into a destroyed
        // component.
        Owner.Destroyed += () =>
        {
            view.OnUpgrade -= Play;
            _soundGlobalParameter.Updated -= ApplySetting;
        };
    }

    // Disabling a source also stops it.
    private void ApplySetting() => _audioSource?.Enabled = _soundGlobalParameter.GetValue();

    private void Play()
    {
        if (_audioSource is { Enabled: true, Clip: not null })
        {
            _audioSource.Play();
        }
    }
}
