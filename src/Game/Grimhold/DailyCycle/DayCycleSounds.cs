/*
 * Plays one clip when the cycle starts a day and another when it starts a night, listening only
 * while switched on. Nothing is replayed on switching on, so a part already running stays silent.
 */
using Quorrel.Engine.Audio;

namespace Grimhold.DailyCycle;

/// <summary>Announces nightfall and daybreak for as long as its location is loaded.</summary>
public sealed class DayCycleSounds : SceneComponent
{
    [Authored] private SoundClip _dawn = null!;
    [Authored] private SoundClip _dusk = null!;
    [Inject] private DailyCycleService _cycle = null!;

    protected override void OnSwitchedOn()
    {
        _cycle.OnStartDay += PlayDawn;
        _cycle.OnStartNight += PlayDusk;
    }

    protected override void OnSwitchedOff()
    {
        _cycle.OnStartDay -= PlayDawn;
        _cycle.OnStartNight -= PlayDusk;
    }

    private void PlayDawn() => Sounds.Play(_dawn);

    private void PlayDusk() => Sounds.Play(_dusk);
}
