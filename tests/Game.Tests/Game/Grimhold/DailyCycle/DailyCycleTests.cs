/*
 * Runs the day cycle inside a started game and checks its saved record, the bar and window, the
 * lights and sky, and what a restart keeps. Most tests start their own TestGame, resolve
 * DailyCycleService from it and reach a part of the day either by calling NextState or by letting
 * time pass. A restart comes before the service is resolved for the checks that follow it. Where
 * short lengths matter, Cycle replaces the configuration with a day and a night and no evening.
 */
using Grimhold.DailyCycle;
using Grimhold.DailyCycle.UI;
using Infrastructure.Extensions;
using Infrastructure.GlobalParametersModule;
using Quorrel.Engine.Rendering;
using Quorrel.Engine.Storage;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.DailyCycle;

public sealed class DailyCycleTests
{
    /// <summary>
    /// The values reach the edges of double: zero, a long fraction, a tiny negative number, the
    /// largest finite one, and NaN and infinity, for which JSON has no number literal. The expected
    /// text comes from RecordJson.Write, so the test demands agreement between the two writers and
    /// fixes no format of its own.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(123.45678901234567)]
    [InlineData(-1e-300)]
    [InlineData(double.MaxValue)]
    [InlineData(double.NaN)]
    [InlineData(double.NegativeInfinity)]
    public void A_part_writes_itself_exactly_as_its_fields_are_written(double left)
    {
        // The second record has a null StartTime, so the null case is compared as well.
        DayNightData[] records = [new() { LeftTime = left, StartTime = new(5_250_000_000_000_000_000) }, new() { StartTime = null! }];

        Assert.All(records, record => Assert.Equal(RecordJson.Write(record), RecordJson.WriteInPlace(record).ToString()));
    }

    [Fact]
    public void The_bar_counts_down_and_opens_a_window_that_is_filled_at_once()
    {
        using var game = TestGame.Start();
        game.Parameter<DaysGlobalParametr>().SetValue(7);
        // Stopping near the middle of a second keeps the text away from the change between two
        // seconds: just under 205.5 it reads 03:25, as 3 * 60 + 25 = 205.
        game.Restart().WaitUntil(() => game.Resolve<DailyCycleService>().LeftTime < 205.5);
        Assert.True(game.Shows("03:25"));

        game.Click("Top/Day");

        Assert.True(game.Wait(0.5).Shows("Day 7"));
        // Half a second after 205.5 about 205 of 210 seconds are left, so 5 have passed. The
        // tolerance of 0.002 allows about 0.4 seconds either way.
        Assert.Equal(5 / 210.0, game.All<DayNightWindow>()[0].Owner.GetInChildren<Slider>()!.Value, 0.002);
    }

    [Fact]
    public void The_bar_shows_the_time_left_at_every_update()
    {
        using var game = TestGame.Start(content: Cycle(day: 30, night: 30));
        var cycle = game.Resolve<DailyCycleService>();
        var time = game.All<DayNightBar>()[0].Owner.GetAllInChildren<Label>().Single(label => label.Text.Contains(':'));

        // A second's first update can fall just below a whole number, where its text still reads the second above.
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            game.Step();
            Assert.Equal(cycle.LeftTime.FormatSeconds(), time.Text);
        }
    }

    [Fact]
    public void Each_part_of_the_day_has_its_own_icon_and_colour_on_the_bar()
    {
        using var game = TestGame.Start();
        var cycle = game.Resolve<DailyCycleService>();
        var bar = game.All<DayNightBar>().Single().Owner;
        (Sprite?, Sprite?, Color) Look(TestGame shown) =>
            (bar.Find("Now")!.Require<Image>().Sprite, bar.Find("Next")!.Require<Image>().Sprite, bar.Find("Slider/Fill")!.Require<Image>().Color);

        var day = Look(game);
        cycle.NextState();
        // The argument is evaluated before Look reads the bar, so the step has already carried the
        // new state to it.
        var evening = Look(game.Step());
        cycle.NextState();
        var night = Look(game.Step());
        cycle.NextState();

        Assert.Equal(day, Look(game.Step()));
        Assert.Equal(3, new[] { day.Item1, evening.Item1, night.Item1 }.Distinct().Count());
        Assert.Equal(3, new[] { day.Item3, evening.Item3, night.Item3 }.Distinct().Count());
        // The next icon of each part must be the current icon of the part that follows, with night
        // leading back to day.
        Assert.Equal((evening.Item1, night.Item1, day.Item1), (day.Item2, evening.Item2, night.Item2));
    }

    [Fact]
    public void Night_lights_the_lamps_and_dims_the_world_and_dawn_counts_a_day()
    {
        using var game = TestGame.Start(content: new()
        {
            ["Templates/Searchlight.yaml"] = "components: { Light: { kind: Spot }, SpotLightNightObject: { _light: . } }",
        });
        var cycle = game.Resolve<DailyCycleService>();
        var sun = game.All<Light>().Single(light => light.Kind == LightKind.Directional);
        var volume = game.Find("Night").Require<PostVolume>();
        var spot = game.Runtime.Containers.Of(game.Location).Copy(Content.Require<Template>("Templates/Searchlight")).Require<Light>();
        Assert.Empty(game.All<NightObject>());

        cycle.NextState();
        // The waits let each change finish, because the values below are compared exactly and one
        // still blending would not match.
        game.Wait(15);
        cycle.NextState();
        game.Wait(21);
        Assert.NotEmpty(game.All<NightObject>());
        // The day number is still 0 at night; only the change from night to day raises it to 1.
        Assert.Equal((0.7f, 0.55f, 12.8f, 0), (volume.Weight, sun.Intensity, spot.Intensity, cycle.CurrentNumberDay));
        Assert.Equal(1, Content.Require<Material>("Materials/Sky").Floats["glow"]);

        cycle.NextState();
        game.Wait(9);
        Assert.Empty(game.All<NightObject>());
        Assert.Equal((0f, 1f, false, 1), (volume.Weight, sun.Intensity, spot.IsLive, cycle.CurrentNumberDay));
    }

    [Fact]
    public void The_world_has_mostly_taken_on_a_part_of_the_day_a_second_after_the_bar_shows_it()
    {
        using var game = TestGame.Start();
        var cycle = game.Resolve<DailyCycleService>();
        var sun = game.All<Light>().Single(light => light.Kind == LightKind.Directional);
        var sky = Content.Require<Material>("Materials/Sky");
        (float Sun, float Glow) Look(TestGame shown) => (sun.Intensity, sky.Floats["glow"]);
        // The starting look has to settle first, or the first "before" would be taken in the
        // middle of a change.
        game.Wait(15);

        foreach (var part in new[] { "evening", "night", "day" })
        {
            var before = Look(game);
            cycle.NextState();
            var soon = Look(game.Wait(1));
            var settled = Look(game.Wait(15));

            // At least half of the whole change must be done after one second: a sun going from 1
            // to 0.6 must have reached 0.8 or less by then.
            Assert.True(Math.Abs(soon.Sun - before.Sun) >= Math.Abs(settled.Sun - before.Sun) / 2, $"the sun of the {part}");
            Assert.True(Math.Abs(soon.Glow - before.Glow) >= Math.Abs(settled.Glow - before.Glow) / 2, $"the sky of the {part}");
        }
    }

    [Fact]
    public void A_restart_begins_with_the_day_and_each_part_resumes_once_then_runs_in_full()
    {
        using var game = TestGame.Start(content: Cycle(day: 3, night: 5));
        // The game is left 1.7 seconds into a night of 5, yet it comes back in the day, with 2 to
        // 3 of its 3 seconds left.
        game.WaitUntil(() => game.Resolve<DailyCycleService>().IsNight).Wait(1.7).Restart(away: TimeSpan.FromHours(1));
        var cycle = game.Resolve<DailyCycleService>();
        Assert.InRange(cycle.LeftTime, 2, 3);

        // The cycle keeps real time.
        GameTime.Scale = 0;
        // The first night only finishes what was left, 5 - 1.7 = 3.3 seconds, so the hour away
        // takes nothing from it. The second runs its full 5.
        foreach (var expected in new[] { 3.3, 5 })
        {
            game.WaitUntil(() => cycle.IsNight);
            var nightfall = GameTime.UnscaledElapsed;
            game.WaitUntil(() => !cycle.IsNight);
            Assert.Equal(expected, GameTime.UnscaledElapsed - nightfall, 0.05);
        }

        // Two nights have ended since the restart and none before it, so the restart itself adds
        // no day.
        Assert.Equal(2, cycle.CurrentNumberDay);
    }

    /// <summary>A cycle of a day and a night, each of so many seconds.</summary>
    private static Dictionary<string, string> Cycle(int day, int night) => new()
    {
        ["Configs/DayCycle/Cycle.yaml"] = $$"""
            type: DailyCycleConfig
            enableEvening: false
            day: { type: DayConfig, key: Day, lifeTime: { isActivateLifeTime: true, duration: {{day}} } }
            night: { type: NightConfig, key: Night, lifeTime: { isActivateLifeTime: true, duration: {{night}} } }
            """,
    };
}
