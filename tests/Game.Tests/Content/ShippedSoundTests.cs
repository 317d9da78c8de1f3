using Grimhold.Hosting;
using Infrastructure.GlobalParametersModule.Settings;
using Quorrel.Engine.Audio;

namespace Grimhold.Tests.Shipped;

public sealed class ShippedSoundTests
{
    [Fact]
    public void No_sound_is_silent_clipped_or_much_louder_than_the_rest_and_none_clicks_at_its_end()
    {
        using var runtime = new Runtime(new RuntimeOptions { Content = ShippedContent.Library });
        var sounds = Content.LoadAll<SoundClip>("Sounds").Select(clip => (Clip: clip, Samples: Synthesiser.Render(clip))).ToList();
        var median = sounds.Select(sound => Synthesiser.Loudness(sound.Samples)).Order().ElementAt(sounds.Count / 2);

        Assert.InRange(median, 0.05f, 0.2f);
        Assert.All(sounds, sound =>
        {
            var samples = sound.Samples;
            Assert.InRange(Synthesiser.Loudness(samples), median / 4, median * 2);
            Assert.InRange(samples.Max(float.Abs), 0.05f, 0.95f);

            // A loop goes on with its first sample, anything else with silence.
            Assert.InRange(samples[^1] - (sound.Clip.LoopLength > 0 ? samples[0] : 0), -0.01f, 0.01f);
        });
    }

    [Fact]
    public void The_theme_plays_until_music_is_switched_off_and_the_sound_switch_spares_it()
    {
        using var game = TestGame.Start();

        game.Parameter<SoundGlobalParameter>().SetValue(false);
        Sounds.Play(Content.Require<SoundClip>("Sounds/Ui/Win"));
        Assert.True(Assert.Single(Heard()).Clip.Length >= 60);

        game.Parameter<MusicGlobalParameter>().SetValue(false);
        Assert.Empty(Heard());

        game.Restart();
        Assert.Empty(Heard());

        game.Parameter<MusicGlobalParameter>().SetValue(true);
        Assert.True(Assert.Single(Heard()).Loop);

        IEnumerable<Playback> Heard() => game.Runtime.Audio.Playing.Where(playback => game.Runtime.Audio.GainOf(playback) > 0);
    }
}
