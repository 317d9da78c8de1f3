/*
 * Turns sound requests into playback on three sources, so that voice, steps and resource sounds do
 * not cut each other off. Sounds that share a source replace its clip, so the latest one wins
 * unless a case asks for quiet. Types without a case, such as Shoot, do nothing.
 */
using Quorrel.Engine.Audio;

namespace Grimhold.Sfx;

/// <summary>Plays a character's voice, footsteps and handling of resources, each on its own source.</summary>
public sealed class CharacterSfxView : SceneComponent, ISfxView
{
    [Authored] private SoundSource? _audioSource;
    [Authored] private SoundSource? _audioSourceStep;
    [Authored] private SoundSource? _audioSourceResource;
    [Authored] private SoundClip? _death;
    [Authored] private SoundClip? _hurt;
    [Authored] private SoundClip? _agro;
    [Authored] private SoundClip? _collectResource;
    [Authored] private SoundClip? _exchangeResource;
    [Authored] private SoundClip? _upgrade;

    public void PlaySfx(SfxType type)
    {
        // Pain and death cut the voice off; a growl or a fanfare never does.
        bool isQuiet = _audioSource is { IsPlaying: false };
        switch (type)
        {
            case SfxType.Death:
                Play(_audioSource, _death);
                break;
            case SfxType.Hurt:
                Play(_audioSource, _hurt);
                break;
            // A growl that comes while the voice is busy, or has no source, is dropped and not
            // kept for later.
            case SfxType.Agro when isQuiet:
                Play(_audioSource, _agro);
                break;
            case SfxType.Upgrade when isQuiet:
                Play(_audioSource, _upgrade);
                break;
            case SfxType.Step:
                // Steps play whatever clip the source itself holds, and go on until StepStop if
                // that source loops.
                _audioSourceStep?.Play();
                break;
            case SfxType.StepStop:
                _audioSourceStep?.Stop();
                break;
            case SfxType.Collect:
                Play(_audioSourceResource, _collectResource);
                break;
            case SfxType.Exchange:
                Play(_audioSourceResource, _exchangeResource);
                break;
        }
    }

    protected override void OnSwitchedOn() => _audioSource?.Clip = _agro;

    private static void Play(SoundSource? source, SoundClip? clip)
    {
        // A missing source or clip means silence, so a character need not have every sound.
        if (source is not null && clip is not null)
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
