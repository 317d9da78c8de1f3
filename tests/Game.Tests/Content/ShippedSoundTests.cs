/*
 * Checks the shipped sounds in two ways: as rendered samples, and as what a running game plays.
 * The first test compares the loudness, peak and ending of each clip under Sounds. The others
 * drive a TestGame and read the gain of its current playbacks, either gathered frame by frame
 * through Loudest or sampled at one moment.
 */
using Grimhold.Attack;
using Grimhold.Hosting;
using Grimhold.Playtest.Quests;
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
        // With an even count this takes the upper of the two middle values: of 10 sounds, the
        // sixth quietest.
        var median = sounds.Select(sound => Synthesiser.Loudness(sound.Samples)).Order().ElementAt(sounds.Count / 2);

        // The other loudness check is relative to the median, so this one keeps the whole set from
        // drifting quiet or loud together. A median of 0.1 lets a clip range from 0.025 to 0.2.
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
    public void The_comics_pages_and_a_finished_quest_are_heard_at_full_volume()
    {
        using var comics = TestGame.Start(storyFrom: Story.Beginning);
        // Listening has to begin before the steps that should make the sounds, since earlier
        // frames are not recorded.
        var comicsHeard = Loudest(comics);
        comics.Wait(6.5);
        for (var i = 0; i < 6; i++)
        {
            comics.ClickAt(comics.Runtime.Display.Size / 2);
        }

        Assert.True(comics.Step(5).Shows("to move"));

        using var quest = TestGame.Start(storyFrom: "scenario/JoystickControlLearning").Owning(Weapon.Axe).Step(5);
        var questHeard = Loudest(quest);
        quest.Push(-Vector3.UnitZ, 0.2).WaitForQuest("first_wood");

        // A clip that was not playing in any recorded frame has no entry, so the lookup throws and
        // the test fails as well.
        Assert.Equal((1f, 1f, 1f), (comicsHeard["Theme"], comicsHeard["Page"], questHeard["QuestDone"]));
    }

    [Fact]
    public void The_theme_plays_until_music_is_switched_off_and_the_sound_switch_spares_it()
    {
        using var game = TestGame.Start();

        game.Parameter<SoundGlobalParameter>().SetValue(false);
        // With sound off this clip must not be audible, so the single playback heard is the long
        // theme.
        Sounds.Play(Content.Require<SoundClip>("Sounds/Ui/Win"));
        Assert.True(Assert.Single(Heard()).Clip.Length >= 60);

        game.Parameter<MusicGlobalParameter>().SetValue(false);
        Assert.Empty(Heard());

        game.Restart();
        Assert.Empty(Heard());

        game.Parameter<MusicGlobalParameter>().SetValue(true);
        Assert.True(Assert.Single(Heard()).Loop);

        // Reads the runtime anew on each call, so it also serves after the restart. Playbacks at
        // zero gain do not count as heard.
        IEnumerable<Playback> Heard() => game.Runtime.Audio.Playing.Where(playback => game.Runtime.Audio.GainOf(playback) > 0);
    }

    /// <summary>The loudest that each clip has been heard, from now on.</summary>
    private static Dictionary<string, float> Loudest(TestGame game)
    {
        Dictionary<string, float> loudest = [];
        game.Host.Stepped += () =>
        {
            foreach (var playback in game.Runtime.Audio.Playing)
            {
                var name = playback.Clip.AssetName;
                loudest[name] = Math.Max(loudest.GetValueOrDefault(name), game.Runtime.Audio.GainOf(playback));
            }
        };
        return loudest;
    }
}
