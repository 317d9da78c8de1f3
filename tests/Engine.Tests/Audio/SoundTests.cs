using Quorrel.Engine.Audio;

namespace Quorrel.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly Mixer _mixer = new();
    private readonly SoundClip _hum = new() { Tones = [new Tone { Notes = "A4", Length = 1, Decay = 0 }] };

    public SoundTests()
    {
        new SceneObject("Ear").Add<SoundListener>();
        _mixer.Prepare(_hum).Wait();
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_note_sounds_at_its_pitch()
    {
        var samples = Synthesiser.Render(_hum);

        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 439, 441);
    }

    [Fact]
    public void A_source_ends_with_its_clip_unless_it_loops_or_is_played_again()
    {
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
    [InlineData(false, 0, false, 1, 0.15, 0.17)]
    [InlineData(false, 18, false, 1, 0.02, 0.08)]
    [InlineData(false, 40, false, 1, 0, 0)]
    [InlineData(false, 0, true, 1, 0, 0)]
    [InlineData(false, 0, false, 0, 0, 0)]
    [InlineData(true, 40, true, 0, 0.15, 0.17)]
    public void Distance_muting_and_a_pause_quieten_a_playing_loop_but_not_the_music(
        bool music, float distance, bool muted, float timeScale, float least, float most)
    {
        var source = Playing(new() { Loop = true, IsMusic = music });
        Listen(tenths: 1);

        source.Transform.Position = new Vector3(distance, 0, 0);
        Sounds.EffectsMuted = muted;
        GameTime.Scale = timeScale;

        Assert.InRange(Listen(tenths: 2), least, most);
    }

    [Fact]
    public void A_crowd_is_no_louder_than_a_few()
    {
        for (var i = 0; i < 100; i++)
            Sounds.Play(_hum);

        Assert.InRange(Listen(tenths: 2), 0.2f, 0.6f);
    }

    private SoundSource Playing(SoundSource source)
    {
        source.Clip = _hum;
        new SceneObject("Source").Add(source).Play();
        return source;
    }

    /// <summary>Runs the game and the mixer, and measures the last tenth of a second.</summary>
    private float Listen(int tenths)
    {
        var output = new float[Synthesiser.SampleRate / 10];
        for (var i = 0; i < tenths; i++)
        {
            _runtime.Step(0.1f);
            _mixer.Follow(_runtime.Audio);
            _mixer.Fill(output);
        }

        return Synthesiser.Loudness(output);
    }
}
