namespace Quorrel.Engine.Audio;

/// <summary>
/// Plays one clip at a time from its object. Switching it off stops it, except that a loop which plays whenever it is switched on
/// is held, and goes on from there when it is switched on again: that is the music, which should not start over.
/// </summary>
public sealed class SoundSource : SceneComponent
{
    private Playback? _playback;

    [Authored] public SoundClip? Clip { get; set; }

    [Authored] public bool Loop { get; set; }

    [Authored] public float Volume { get; set; } = 1;

    /// <summary>Plays whenever the component is switched on.</summary>
    [Authored] public bool PlayOnStart { get; set; }

    /// <summary>Music is heard everywhere, and while effects are muted.</summary>
    [Authored] public bool IsMusic { get; set; }

    /// <summary>Fades with its distance from the listener.</summary>
    [Authored] public bool Spatial { get; set; } = true;

    /// <summary>Plays on, unheard.</summary>
    [Authored] public bool Muted { get; set; }

    public bool IsPlaying => _playback is { IsOver: false, IsPaused: false };

    /// <summary>Starts the clip from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsLive)
        {
            Runtime.Current.Audio.Start(_playback = new Playback(Clip, this, null));
        }
    }

    public void Stop() => _playback?.Stop();

    protected override void OnSwitchedOn()
    {
        if (_playback is { IsPaused: true, IsStopped: false } held && held.Clip == Clip)
        {
            held.Pause(false);
        }
        else if (PlayOnStart)
        {
            Play();
        }
    }

    protected override void OnRenewed(SceneComponent original)
    {
        var copied = (SoundSource)original;
        (Clip, Loop, Volume, PlayOnStart, Muted) = (copied.Clip, copied.Loop, copied.Volume, copied.PlayOnStart, copied.Muted);
        _playback = null;
    }

    protected override void OnSwitchedOff()
    {
        if (PlayOnStart && Loop && IsPlaying && !IsDestroyed)
        {
            _playback!.Pause(true);
        }
        else
        {
            Stop();
        }
    }
}
