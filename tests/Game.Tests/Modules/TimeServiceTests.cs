/*
 * Checks how game time carries over a restart and how the web's clock corrects it. Each test
 * starts a whole TestGame and reads the outcome from the services or the log. Restart builds the
 * services anew, so they must be resolved again after it.
 */
using Grimhold.LocalServices;
using Quorrel.Modules.TimeServiceModule;

namespace Grimhold.Tests.Modules;

public sealed class TimeServiceTests
{
    [Fact]
    public void A_run_knows_when_the_last_one_ended()
    {
        using var game = TestGame.Start().Wait(seconds: 5);
        var ended = GameTime.UtcNow;

        var dates = game.Restart(away: TimeSpan.FromHours(2)).Resolve<ITimeService>().TimeStorageData;

        // The close is stamped within a second of the end of play, and the next opening two hours
        // (7200 seconds) later.
        Assert.InRange(ended.TotalSeconds() - dates.LastCloseTimeInSeconds, 0, 1);
        Assert.InRange(dates.TimeOpenAppInSeconds - ended.TotalSeconds(), 7200, 7201);
    }

    [Theory]
    [InlineData(20, 40)]
    [InlineData(90, 0)]
    public void A_countdown_counts_the_time_that_the_game_was_closed(int secondsAway, int secondsLeft)
    {
        using var game = TestGame.Start();
        // Only the start time outlives the restart. A second countdown made from it has 60 - 20 =
        // 40 seconds left, or none after 90 away.
        var start = game.Resolve<TimeTweenerFactory>().CreateFromNow(60, ignoreTimeScale: true).StartTime;
        game.Restart(TimeSpan.FromSeconds(secondsAway));
        var completions = 0;
        var resumed = GameTime.UnscaledElapsed;
        // With scaled time stopped, the countdown can finish only by unscaled time.
        GameTime.Scale = 0;

        var countdown = game.Resolve<TimeTweenerFactory>().Create(start, 60, ignoreTimeScale: true)
            .AddOnCompleteListener(() => completions++);
        countdown.Run();
        game.WaitUntil(() => completions > 0, seconds: 60);

        Assert.Equal(secondsLeft, GameTime.UnscaledElapsed - resumed, tolerance: 1);
        // Five seconds past the end, the listener must not have been called again, nor may the
        // passed time exceed 60.
        game.Step(5);
        Assert.Equal(
            (1, true, 0, 60), (completions, countdown.IsCompleted, countdown.TweenerData.LeftTime, countdown.TweenerData.PassTime));
    }

    /// <summary>
    /// A believed answer gives the year 2040, a refused one leaves 2030. The 500 carries the same
    /// time as the first case, so its status alone must rule it out.
    /// </summary>
    [Theory]
    [InlineData(200, """{"zone":"UTC","currentFileTime":138615840000000000}""", "2040")]
    [InlineData(200, "{}", "2030")]
    [InlineData(200, """{"currentFileTime":-5}""", "2030")]
    [InlineData(200, """{"currentFileTime":9000000000000000000}""", "2030")]
    [InlineData(200, "<html>", "2030")]
    [InlineData(500, """{"currentFileTime":138615840000000000}""", "2030")]
    [InlineData(0, "", "2030")]
    public void Only_a_sound_answer_from_the_web_clock_is_believed(int status, string body, string year)
    {
        const string Synchronised = "(TimeTest) Time was synchronised: ";
        using var server = new LoopbackServer { Status = status, Body = body };
        using var game = TestGame.Start(services: new ServiceSettings { WebClock = server.Address });

        // Game time is stepped first; the reply comes over a real socket, so the log is then
        // awaited.
        game.Wait(seconds: 10).WaitForNetwork(() => game.Logged.Any(line => line.Message.StartsWith(Synchronised)));

        Assert.Contains(game.Logged, line => line.Message.StartsWith(Synchronised + year));
    }
}
