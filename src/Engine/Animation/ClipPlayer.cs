namespace Quorrel.Engine.Animation;

/// <summary>Plays one clip at a time, on objects of the world or of the interface. A clip that ends leaves its last pose.</summary>
public sealed class ClipPlayer : SceneComponent
{
    private Puppet? _puppet;
    private AnimationClip? _playing;
    private float _time;

    [Authored] public AnimationClip? Clip { get; set; }

    /// <summary>Plays whenever the component is switched on.</summary>
    [Authored] public bool PlayOnStart { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    [Authored] public bool Unscaled { get; set; }

    public bool IsPlaying => _playing is not null;

    public void Play(AnimationClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        (_playing, _time) = (Clip, 0);
        Advance(0);
    }

    public void Stop() => _playing = null;

    protected override void OnSwitchedOn()
    {
        Runtime.Current.Animators.Add(this);
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected override void OnSwitchedOff()
    {
        Runtime.Current.Animators.Remove(this);
        Stop();
    }

    internal void Advance(float seconds)
    {
        if (_playing is not { } clip)
        {
            return;
        }

        _time += seconds / clip.Length;
        _puppet ??= new Puppet(Owner);
        _puppet.Rest();
        _puppet.Mix(null, 0, clip, _time, 1, LayerBlend.Override);
        _puppet.Apply();
        if (_time >= 1 && !clip.Loop)
        {
            Stop();
        }
    }
}
