namespace Quorrel.Engine.Audio;

/// <summary>One playing of a clip, from a source or at a fixed place.</summary>
public sealed class Playback(SoundClip clip, SoundSource? source, Vector3? position)
{
    private float _elapsed;

    public SoundClip Clip => clip;

    public bool Loop { get; } = source is { Loop: true };

    public bool IsMusic => source is { IsMusic: true };

    /// <summary>It has played to its end or been stopped.</summary>
    public bool IsOver => IsStopped || (!Loop && _elapsed >= clip.Length);

    public bool IsStopped { get; private set; }

    /// <summary>Held where it was, silent, until it is resumed.</summary>
    public bool IsPaused { get; private set; }

    internal float Volume => source is null ? 1 : source.Muted ? 0 : source.Volume;

    internal Vector3? Position => source is { Spatial: true, IsMusic: false } ? source.Transform.Position : position;

    internal void Advance(float seconds) => _elapsed += IsPaused ? 0 : seconds;

    internal void Stop() => IsStopped = true;

    internal void Pause(bool paused) => IsPaused = paused;
}
