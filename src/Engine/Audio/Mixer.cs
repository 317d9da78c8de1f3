namespace Quorrel.Engine.Audio;

/// <summary>
/// Mixes a soundscape into samples. <see cref="Follow"/> is for the game's thread and never waits for the synthesiser;
/// <see cref="Fill"/> is for the sound device's thread, so a slow frame does not make the music stutter.
/// </summary>
public sealed class Mixer
{
    /// <summary>A crowd that groans at once should not be deafening.</summary>
    private const int MostOfOneClip = 4;

    /// <summary>
    /// Clips are levelled to 16 dB below full scale, so that they can be summed; this brings the sum up to where other programs'
    /// sound is, about 18 dB below full scale in play. The soft limit below keeps a loud fight from clipping.
    /// </summary>
    private const float MasterGain = 2.4f;

    /// <summary>A change of gain takes about 5 ms, because a jump would click.</summary>
    private const float GainStep = 200f / Synthesiser.SampleRate;

    private readonly Dictionary<SoundClip, Task<ArraySegment<float>>> _rendered = [];
    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();
    private HashSet<Playback> _known = [];
    private HashSet<Playback> _knownBefore = [];

    // Not the runtime's numbers: a run must repeat whether or not there are speakers.
    private readonly Random _detune = new(1);

    /// <summary>A clip's samples, rendered in the background the first time that they are wanted.</summary>
    public Task<ArraySegment<float>> Prepare(SoundClip clip) => _rendered.TryGetValue(clip, out var samples) ? samples : _rendered[clip] = Render(clip);

    public void Follow(Soundscape soundscape)
    {
        lock (_gate)
        {
            _voices.RemoveAll(voice => voice.IsSpent);
            foreach (var voice in _voices)
            {
                voice.TargetGain = soundscape.GainOf(voice.Playback);
            }

            (_known, _knownBefore) = (_knownBefore, _known);
            _known.Clear();
            for (var i = 0; i < soundscape.Playing.Count; i++)
            {
                var playback = soundscape.Playing[i];
                _known.Add(playback);
                if (!_knownBefore.Contains(playback))
                {
                    Begin(playback, soundscape.GainOf(playback));
                }
            }

            // A loop leaves only when stopped, or with its runtime, when a host starts the game afresh.
            foreach (var voice in _voices)
            {
                voice.IsCut |= voice.Playback.Loop && !_known.Contains(voice.Playback);
            }
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddInto(output);
            }
        }

        foreach (ref var sample in output)
        {
            sample = float.Tanh(sample * MasterGain);
        }
    }

    private static Task<ArraySegment<float>> Render(SoundClip clip) => Task.Run(() => Synthesiser.Render(clip));

    private void Begin(Playback playback, float gain)
    {
        if (!playback.Loop && gain <= 0)
        {
            return;
        }

        // The newest of a crowd is the one that answers the player, so the oldest gives way.
        var alike = 0;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Playback.Clip == playback.Clip && !_voices[i].Playback.Loop && ++alike >= MostOfOneClip)
            {
                _voices[i].IsCut = true;
            }
        }

        _voices.Add(new Voice(playback, Prepare(playback.Clip), Detune, gain));
    }

    /// <summary>A playing rate within the clip's spread. Called under the gate, from either thread.</summary>
    private float Detune(SoundClip clip) => float.Pow(2, clip.PitchSpread * (_detune.NextSingle() * 2 - 1) / 12);

    private sealed class Voice(Playback playback, Task<ArraySegment<float>> rendering, Func<SoundClip, float> detune, float initialGain)
    {
        private double _position;
        private float _rate = detune(playback.Clip);
        private float _gain = initialGain;
        private bool _ended;

        public Playback Playback => playback;

        public float TargetGain { get; set; } = initialGain;

        public bool IsCut { get; set; }

        public bool IsSpent => _ended || rendering.IsFaulted || ((playback.IsStopped || IsCut) && (_gain == 0 || _position == 0));

        public void AddInto(Span<float> output)
        {
            if (_ended || !rendering.IsCompletedSuccessfully)
            {
                return;
            }

            var samples = rendering.Result.AsSpan();
            var target = IsCut ? 0 : TargetGain;
            foreach (ref var sample in output)
            {
                // A paused voice fades out and then holds its place.
                _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
                if (_gain == 0 && playback.IsPaused)
                {
                    return;
                }

                var i = (int)_position;
                sample += _gain * float.Lerp(samples[i], samples[(i + 1) % samples.Length], (float)(_position - i));
                _position += _rate;
                if (_position < samples.Length)
                {
                    continue;
                }

                _position %= samples.Length;
                _ended = !playback.Loop;
                if (_ended)
                {
                    return;
                }

                // Each round of a loop of effects, such as footsteps, comes at a pitch of its own.
                if (!playback.IsMusic)
                {
                    _rate = detune(playback.Clip);
                }
            }
        }
    }
}
