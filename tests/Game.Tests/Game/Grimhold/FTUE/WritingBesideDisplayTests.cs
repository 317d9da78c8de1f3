using Quorrel.Engine.Ui;
using UI.ReferenceNavigation;

namespace Grimhold.Tests.FTUE;

public sealed class WritingBesideDisplayTests
{
    private static readonly UiBox Screen = new(Vector2.Zero, new Vector2(1000));

    // A column in the top right corner, grown by the room that writing keeps from it, and a table's card below its middle.
    private static readonly UiBox Column = new(new Vector2(700), new Vector2(1000));
    private static readonly UiBox Card = new(new Vector2(840, 600), new Vector2(960, 690));

    // Writing under the column goes the shortest way into the open screen, never beyond the edge; onto another card only where
    // the way clear of it is much longer; the way it went before while that is about as short; and writing that is not under the
    // column, or wholly beyond the screen, stays.
    [Theory]
    [InlineData(850, 800, 950, 850, false, 0, 0, -150)]
    [InlineData(850, 800, 950, 850, true, 0, -250, 0)]
    [InlineData(850, 800, 950, 850, false, -1, -250, 0)]
    [InlineData(650, 900, 750, 950, false, 0, -50, 0)]
    [InlineData(900, 650, 1050, 720, true, 0, 0, -20)]
    [InlineData(100, 100, 200, 200, false, 0, 0, 0)]
    [InlineData(1100, 800, 1200, 850, false, 0, 0, 0)]
    public void Writing_under_a_part_is_laid_the_shortest_way_clear_of_it_and_of_other_writing(
        float minX, float minY, float maxX, float maxY, bool card, float before, float x, float y)
    {
        var home = new UiBox(new Vector2(minX, minY), new Vector2(maxX, maxY));
        UiBox[] writing = card ? [Card] : [];
        Assert.Equal(new Vector2(x, y), WritingBesideDisplay.Beside(home, [Column], writing, Screen, new Vector2(before, 0), keep: 120));
    }
}
