/*
 * Plays the shot clip for a Shoot request and ignores the other types. Without a source or a clip
 * the weapon stays silent.
 */
using Quorrel.Engine.Audio;

namespace Grimhold.Sfx;

/// <summary>Plays a weapon's shot.</summary>
public sealed class WeaponSfxView : SceneComponent, ISfxView
{
    [Authored] private SoundSource? _audioSource;
    [Authored] private SoundClip? _shoot;

    public void PlaySfx(SfxType type)
    {
        if (type == SfxType.Shoot && _audioSource is not null && _shoot is not null)
        {
            _audioSource.Clip = _shoot;
            _audioSource.Play();
        }
    }

    protected override void OnStarted() => _audioSource?.Clip = _shoot;
}
