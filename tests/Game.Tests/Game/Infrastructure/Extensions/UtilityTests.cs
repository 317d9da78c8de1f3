/*
 * Checks small helpers that share no state with one another: number, text and duration formatting,
 * weighted picks, neighbour searches, waiting for an event, observed values and a stack. Most
 * cases are plain calls with edge values; only the event wait needs the runtime to be stepped,
 * since its time and its completion depend on frames.
 */
using Infrastructure.Extensions;
using Observables;
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.CoreModule.Collections;
using Quorrel.Modules.QuestsModule.Extensions;

namespace Grimhold.Tests.Extensions;

public sealed class UtilityTests : IDisposable
{
    private readonly Runtime _runtime = new();

    /// <summary>
    /// A field-like event is null once its last handler is gone, which is how the wait is shown to
    /// have unsubscribed.
    /// </summary>
    private event Action? Fired;

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// The suffix is chosen before rounding, so 999.95 gives 1000 and not 1K. A tie goes to the
    /// even digit, 1.25 to 1.2. Letter pairs begin at 1e15 with aa; 1e308 is 100 times 1e306, 97
    /// steps of a thousand further on, which is dt. Negative values are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999.95, "1000")]
    [InlineData(1250, "1.2K")]
    [InlineData(1350, "1.4K")]
    [InlineData(999_950, "1000K")]
    [InlineData(123_456_789, "123.5M")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e308, "100dt")]
    [InlineData(-5000, "-5000")]
    [InlineData(-0.01, "0")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void Big_numbers_are_shortened(double value, string text) => Assert.Equal(text, value.FormatBigNum(1));

    [Theory]
    [InlineData("Collect {item} for $5", "Collect wood for $5")]
    [InlineData("Kill {value} zombies, {value} to go", "Kill 3 zombies, 3 to go")]
    [InlineData("{item}{value}{other}", "wood3{other}")]
    [InlineData("Stand still", "Stand still")]
    public void A_text_fills_its_placeholders_by_name(string text, string filled) =>
        Assert.Equal(filled, text.KeyFormat(("item", "wood"), ("value", 3)));

    /// <summary>
    /// A null value empties its placeholder and leaves both spaces, while a name that is not given
    /// at all keeps its braces.
    /// </summary>
    [Fact]
    public void A_placeholder_without_a_value_is_left_out() => Assert.Equal("Collect  now", "Collect {item} now".KeyFormat(("item", null)));

    /// <summary>
    /// Seconds are rounded before they are split, so 59.9996 becomes a whole minute. 90,061 s is a
    /// day, an hour, a minute and a second, and only the third format shows the day.
    /// </summary>
    [Theory]
    [InlineData(59.9996, "01:00 00:01:00 01m 1m 0s")]
    [InlineData(3725, "02:05 01:02:05 01h:02m 1:2:5s")]
    [InlineData(90_061, "01:01 01:01:01 01d:01h:01m 1:1:1s")]
    public void Durations_show_whole_components(double seconds, string texts) => Assert.Equal(
        texts, $"{seconds.FormatSeconds()} {seconds.FormatToFullTimeTemplate()} {seconds.FormatToDDHHMM()} {seconds.FormatToHHMMSS()}");

    [Fact]
    public void Weighted_picks_follow_the_weights()
    {
        Weighted[] elements = [new(1), new(0), new(3)];

        var picks = Enumerable.Range(0, 4000).Select(_ => elements.RandomWeightedElement().Weight).ToList();

        Assert.DoesNotContain(0, picks);
        // A weight of 1 out of 4 expects 1000 picks, with a standard deviation of about 27, so
        // chance seldom leaves this range.
        Assert.InRange(picks.Count(weight => weight == 1), 900, 1100);
    }

    [Fact]
    public void Neighbour_searches_skip_what_does_not_match_and_stop_at_the_ends()
    {
        bool[] blocked = [false, true, false];

        // The search begins beside the given index: index 0 matches, yet finds nothing to its
        // left.
        Assert.Equal([-1, 0, 0], Enumerable.Range(0, 3).Select(i => blocked.FindIndexElementLeftAt(i, flag => !flag)));
        Assert.Equal([2, 2, -1], Enumerable.Range(0, 3).Select(i => blocked.FindIndexElementRightAt(i, flag => !flag)));
    }

    /// <summary>
    /// The limit of 100 is in milliseconds: 2 frames take about 33 and 20 frames about 333.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(20, false)]
    public void Waiting_for_an_event_ends_after_the_raise_or_times_out_and_always_unsubscribes(int framesUntilRaise, bool succeeds)
    {
        var wait = EventExtensions.WaitAsync(handler => Fired += handler, handler => Fired -= handler, 100, CancellationToken.None);
        for (var frame = 0; frame < framesUntilRaise; frame++)
        {
            _runtime.Step(1f / 60);
        }

        Fired?.Invoke();
        // The raise alone does not complete the wait; that takes the next step of the runtime.
        Assert.False(wait.IsCompletedSuccessfully);
        _runtime.Step(1f / 60);

        Assert.Equal((succeeds, !succeeds), (wait.IsCompletedSuccessfully, wait.Exception?.InnerException is TimeoutException));
        Assert.Null(Fired);
    }

    [Fact]
    public void Observed_values_announce_every_assignment()
    {
        List<string?> heard = [];
        var value = new ActionValue<string?>();
        var subject = new Subject<string?>("start");
        value.OnInit += text => heard.Add($"first {text}");
        value.OnUpdate += subject.Next;

        using (subject.Subscribe(new Observer<string?>(heard.Add)))
        {
            (value.Value, value.Value) = ("a", "a");
        }

        value.Value = "unheard";

        // Subscribing replays the current value, start. The first assignment raises both OnInit
        // and OnUpdate, and the second is announced although the value is the same.
        Assert.Equal(["start", "first a", "a", "a"], heard);
    }

    [Fact]
    public void A_stack_gives_up_an_element_from_its_middle_but_takes_none_there()
    {
        var stack = new LStack<char>();
        Array.ForEach(['a', 'b', 'c'], stack.Push);

        stack.Remove('b');

        Assert.Throws<NotSupportedException>(() => stack.Insert(1, 'x'));
        // The tuple is evaluated from left to right, so the peek comes after both pops and finds
        // the stack empty.
        Assert.Equal(('c', 'a', false), (stack.Pop(), stack.Pop(), stack.TryPeek(out _)));
    }

    private sealed record Weighted(double Weight) : IWeightOwner;
}
