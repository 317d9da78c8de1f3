using Grimhold.Desktop.Interface;

namespace Grimhold.Tests.Desktop;

public sealed class LastAskedTests
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    [Theory]
    [InlineData(1, 0.0, "b c")] // only the last frame counts, however soon
    [InlineData(3, 0.0, "c")]
    [InlineData(1, 3.2, "b")] // c was asked for too lately by the clock
    [InlineData(10, 0.0, "")]
    public void What_neither_the_last_frames_nor_the_time_asked_for_is_taken(int frames, double seconds, string taken)
    {
        var asked = new LastAsked<string>();
        asked.Ask("a", 9, 1 * Second);
        asked.Ask("b", 8, 2 * Second);
        asked.Ask("c", 5, 1 * Second);
        asked.Ask("b", 7, 0.5 * Second); // asked for again: only the latest counts

        List<string> found = [];
        asked.TakeUnasked(10, 4 * Second, frames, seconds * Second, found);

        Assert.Equal(taken, string.Join(' ', found.Order()));
        Assert.Equal(3 - found.Count, asked.Count);
        found.Clear();
        asked.TakeUnasked(10, 4 * Second, frames, seconds * Second, found);
        Assert.Empty(found);
    }
}
