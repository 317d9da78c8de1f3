namespace Quorrel.Engine.Audio;

/// <summary>What is playing in a runtime and how loud each thing is. It makes no samples: a host with speakers mixes from it.</summary>
public sealed class Soundscape
{
    private const float FullVolumeDistance = 8;
    private const float SilentDistance = 30;

    private readonly List<Playback> _playing = [];
    private Vector3? _ear;

    public event Action<HapticStrength>? HapticPulsed;

    public bool EffectsMuted { get; set; }

    public bool HapticsEnabled { get; set; } = true;

    public IReadOnlyList<Playback> Playing => _playing;

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>How loud a playback is now, from 0 up.</summary>
    public float GainOf(Playback playback)
    {
        if (playback.IsStopped || playback.IsPaused || (EffectsMuted && !playback.IsMusic))
        {
            return 0;
        }

        if (playback.Position is not { } position)
        {
            return playback.Volume;
        }

        // The world stands still under a pause, so its footsteps must not go on.
        if (playback.Loop && GameTime.Scale == 0)
        {
            return 0;
        }

        var distance = Vector3.Distance(position, _ear ?? position);
        var nearness = Math.Clamp((SilentDistance - distance) / (SilentDistance - FullVolumeDistance), 0, 1);
        return playback.Volume * nearness * nearness;
    }

    internal void Start(Playback playback) => _playing.Add(playback);

    internal void Pulse(HapticStrength strength)
    {
        if (HapticsEnabled)
        {
            HapticPulsed?.Invoke(strength);
        }
    }

    internal void Step()
    {
        // Between two listeners (the hero has died) the ear stays where it was.
        if (Listeners.Count > 0)
        {
            _ear = Listeners[^1].Transform.Position;
        }

        _playing.RemoveAll(playback => playback.IsOver);
        foreach (var playback in _playing)
        {
            playback.Advance(GameTime.UnscaledDelta);
        }
    }
}
