/*
 * Checks synthesised sound both as rendered samples and as heard through a running game. The
 * constructor adds a listener and prepares a shared one-second hum, then tests create sources with
 * Playing. Hear advances the game and the mixer together in tenths of a second and returns the
 * last tenth. Pitch is judged by counting wave cycles with Crossings, volume by
 * Synthesiser.Loudness.
 */
using Quorrel.Engine.Audio;

namespace Quorrel.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly Mixer _mixer = new();
    /// <summary>
    /// No decay keeps the loudness level for the whole second, so it does not matter which tenth is
    /// measured.
    /// </summary>
    private readonly SoundClip _hum = new() { Tones = [new Tone { Notes = "A4", Length = 1, Decay = 0 }] };

    public SoundTests()
    {
        new SceneObject("Ear").Add<SoundListener>();
        // Waits, so that the clip is ready before a test fills its first buffer.
        _mixer.Prepare(_hum).Wait();
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_note_sounds_at_its_pitch()
    {
        // A4 is 440 Hz and the note lasts one second, so the count is the pitch. One cycle may be
        // lost or gained at the ends.
        Assert.InRange(Crossings(Synthesiser.Render(_hum)), 439, 441);
    }

    [Fact]
    public void A_short_note_after_a_long_one_lasts_only_its_own_length()
    {
        // The silent last tone makes the clip run past 3 seconds, which leaves samples to check
        // after the short note ends at 1.3.
        var clip = new SoundClip
        {
            Tones =
            [
                new Tone { Notes = "A2", Length = 1, Decay = 0 },
                new Tone { Notes = "A5", At = 1.2f, Length = 0.1f, Decay = 0 },
                new Tone { Notes = "A2", At = 3, Length = 0.1f, Volume = 0 },
            ],
        };

        var samples = Synthesiser.Render(clip);

        Assert.True(Synthesiser.Loudness(samples.AsSpan(Synthesiser.SampleRate * 6 / 5, Synthesiser.SampleRate / 10)) > 0.1f);
        Assert.All(samples.Skip(Synthesiser.SampleRate * 13 / 10), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_source_ends_with_its_clip_unless_it_loops_or_is_played_again()
    {
        // The hum lasts 1 second. At 1.2 seconds the first source is over, the second is 0.6 into
        // its replay and the third is in its second round. Twelve tenths later only the looping
        // one can still be heard.
        var (once, again, looping) = (Playing(new()), Playing(new()), Playing(new() { Loop = true }));

        Listen(tenths: 6);
        again.Play();
        Listen(tenths: 6);
        Assert.Equal((false, true, true), (once.IsPlaying, again.IsPlaying, looping.IsPlaying));
        Assert.True(Listen(tenths: 12) > 0.1f);

        looping.Enabled = false;
        Assert.Equal(0, Listen(tenths: 2));
    }

    [Theory]
    [InlineData(false, 0, false, 1, 0.34, 0.37)]
    [InlineData(false, 18, false, 1, 0.05, 0.15)]
    [InlineData(false, 40, false, 1, 0, 0)]
    [InlineData(false, 0, true, 1, 0, 0)]
    [InlineData(false, 0, false, 0, 0, 0)]
    [InlineData(true, 40, true, 0, 0.34, 0.37)]
    public void Distance_muting_and_a_pause_quieten_a_playing_loop_but_not_the_music(
        bool music, float distance, bool muted, float timeScale, float least, float most)
    {
        var source = Playing(new() { Loop = true, IsMusic = music });
        Listen(tenths: 1);

        // Changed while the loop is already sounding. Listen then measures the second tenth after
        // the change, so a short fade in the first does not count.
        source.Transform.Position = new Vector3(distance, 0, 0);
        Sounds.EffectsMuted = muted;
        GameTime.Scale = timeScale;

        Assert.InRange(Listen(tenths: 2), least, most);
    }

    [Fact]
    public void Music_switched_off_and_on_again_goes_on_where_it_was()
    {
        // Low for the first half second, an octave higher for the second.
        var tune = Prepared(new() { Tones = [new Tone { Notes = "A4 A5", Step = 0.5f, Length = 0.5f, Decay = 0 }], LoopLength = 1 });
        var music = Playing(new() { Loop = true, PlayOnStart = true, IsMusic = true }, tune);
        Hear(tenths: 6);

        music.Enabled = false;
        Assert.Equal(0, Synthesiser.Loudness(Hear(tenths: 10)));
        music.Enabled = true;

        // The tune stopped at 0.6 seconds, inside the A5 of 880 Hz, so a tenth holds about 88
        // cycles. Starting again from the A4 would give about 44.
        Assert.InRange(Crossings(Hear(tenths: 1)), 86, 90);
    }

    [Fact]
    public void Every_round_of_a_loop_of_effects_has_a_pitch_of_its_own()
    {
        // A round lasts 0.1 seconds, the same as one buffer, so each count below belongs to one
        // round.
        var step = Prepared(new() { Tones = [new Tone { Notes = "A4", Length = 0.1f, Decay = 0 }], LoopLength = 0.1f, PitchSpread = 2 });
        Playing(new() { Loop = true }, step);

        var rounds = Enumerable.Range(0, 12).Select(_ => Crossings(Hear(tenths: 1))).ToList();

        Assert.InRange(rounds.Max() - rounds.Min(), 3, 12);
    }

    [Fact]
    public void A_crowd_is_no_louder_than_a_few()
    {
        for (var i = 0; i < 100; i++)
        {
            Sounds.Play(_hum);
        }

        // A hum played by a source at the listener measures about 0.35, so a hundred simply added
        // together would be far above this range.
        Assert.InRange(Listen(tenths: 2), 0.4f, 0.85f);
    }

    private SoundClip Prepared(SoundClip clip)
    {
        _mixer.Prepare(clip).Wait();
        return clip;
    }

    /// <summary>
    /// Counts steps from zero or below to above zero, which happens once in each cycle of a plain
    /// wave. Silence gives 0.
    /// </summary>
    private static int Crossings(IReadOnlyList<float> samples) => samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);

    private SoundSource Playing(SoundSource source, SoundClip? clip = null)
    {
        source.Clip = clip ?? _hum;
        new SceneObject("Source").Add(source).Play();
        return source;
    }

    /// <summary>Runs the game and the mixer, and measures the last tenth of a second.</summary>
    private float Listen(int tenths) => Synthesiser.Loudness(Hear(tenths));

    /// <summary>Runs the game and the mixer, and gives the last tenth of a second.</summary>
    private float[] Hear(int tenths)
    {
        var output = new float[Synthesiser.SampleRate / 10];
        for (var i = 0; i < tenths; i++)
        {
            // The step comes first so that the mixer follows the sources as they are after this
            // frame. Its 0.1 seconds match the length of the buffer, which keeps game time and
            // sound time together.
            _runtime.Step(0.1f);
            _mixer.Follow(_runtime.Audio);
            _mixer.Fill(output);
        }

        return output;
    }
}
