/*
 * Feeds a pacer 600 uneven frame times and checks that each answer is a whole number of steps,
 * from one to the row's most, while their sum stays within a hundredth of the time measured.
 */
using Grimhold.Desktop;

namespace Grimhold.Tests.Desktop;

public sealed class FramePacerTests
{
    private const double Step = 1 / 60.0;

    /// <summary>
    /// A frame of 25 ms lasts 1.5 steps, so ones and twos must mix to keep up.
    /// </summary>
    [Theory]
    [InlineData(new[] { 16.2, 17.2, 16.9 }, 1)]
    [InlineData(new[] { 14.5, 18.8 }, 1)]
    [InlineData(new[] { 25.0 }, 2)]
    [InlineData(new[] { 31.0, 47.0, 22.0 }, 3)]
    public void Frames_are_whole_steps_that_keep_up_with_the_clock(double[] milliseconds, int mostSteps)
    {
        var pacer = new FramePacer(Step);
        var measured = Enumerable.Range(0, 600).Select(frame => milliseconds[frame % milliseconds.Length] / 1000).ToList();

        var steps = measured.ConvertAll(seconds => pacer.Next(seconds) / Step);

        Assert.All(steps, count => Assert.Equal(Math.Clamp(Math.Round(count), 1, mostSteps), count, 1e-9));
        Assert.Equal(1, steps.Sum() * Step / measured.Sum(), 0.01);
    }
}
