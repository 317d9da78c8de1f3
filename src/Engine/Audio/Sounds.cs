namespace Quorrel.Engine.Audio;

/// <summary>The short way to the current runtime's sound.</summary>
public static class Sounds
{
    /// <summary>Silences everything but the music at once, playing loops included.</summary>
    public static bool EffectsMuted
    {
        get => Runtime.Current.Audio.EffectsMuted;
        set => Runtime.Current.Audio.EffectsMuted = value;
    }

    /// <summary>Plays a clip once: at a place in the world, or without one at full volume. No clip plays nothing.</summary>
    public static void Play(SoundClip? clip, Vector3? position = null)
    {
        if (clip is not null)
        {
            Runtime.Current.Audio.Start(new Playback(clip, null, position));
        }
    }
}
