/*
 * Checks the shapes that the interface hands over for drawing: their colour, box, clip, source
 * area and glyphs. TestScreen builds the interface from YAML, and Shapes lists the result in
 * drawing order, which several tests rely on to tell the shapes apart. The test of holes also
 * compares what is drawn at a point with what a touch there hits, as the two must agree.
 */
using Quorrel.Engine.Ui;

namespace Quorrel.Engine.Tests.Ui;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.4f)]
    public void Groups_multiply_alpha_unless_one_ignores_its_parents(bool ignores, float alpha)
    {
        using var screen = new TestScreen($$"""
            Outer:
              components: { CanvasGroup: { alpha: 0.5 } }
              children: { Inner: { components: { CanvasGroup: { alpha: 0.4, ignoresParents: {{ignores}} }, Image: {} } } }
            """);

        // The alphas multiply to 0.5 × 0.4 = 0.2, unless the inner group ignores its parents and
        // keeps its own 0.4.
        Assert.Equal(alpha, Assert.Single(screen.Shapes).Color.A, 0.001);
    }

    // One hole lies inside the panel, the other reaches past its edge; a point outside both is drawn by each shape there once.
    [Theory]
    [InlineData(0, 0, 0, "Behind")]
    [InlineData(100, 0, 2, "Text")]
    [InlineData(-150, 80, 1, "Plate")]
    [InlineData(190, 50, 0, "Behind")]
    public void A_groups_holes_are_neither_drawn_nor_touched_and_the_rest_of_it_is_drawn_once(float x, float y, int drawn, string hit)
    {
        using var screen = new TestScreen("""
            Behind: { components: { UiRect: { size: [600, 600] }, Image: { catchesTouches: true } } }
            Panel:
              components: { UiRect: { size: [400, 200] }, CanvasGroup: {} }
              children:
                Plate: { components: { UiRect: { anchor: fill }, Image: { catchesTouches: true } } }
                Text: { components: { UiRect: { size: [300, 50] }, Image: { catchesTouches: true } } }
            """);
        var middle = TestScreen.Middle;
        // Measured from the middle, the first hole covers -50 to 50 both ways. The second spans
        // 130 to 230 across, past the panel's edge at 200, so (190, 50) falls into it while (100,
        // 0) lies between the two.
        screen["Panel"].Require<CanvasGroup>().Holes =
            [UiBox.Around(middle, new(100, 100)), UiBox.Around(middle + new Vector2(180, 0), new(100, 400))];

        var point = middle + new Vector2(x, y);
        var shapes = screen.Step().Shapes;

        Assert.True(shapes[0].Clip == UiBox.Everything, "What lies behind the group is cut too.");
        // A shape may come several times with different clips around the holes. Counting the
        // clipped boxes that contain the point finds both a gap and an overlap between those
        // pieces; the first shape, Behind, is left out of the count.
        Assert.Equal(drawn, shapes.Skip(1).Count(shape => shape.Box.Transformed(shape.Matrix).Overlap(shape.Clip).Contains(point)));
        Assert.Equal(hit, screen.Hit(point));
    }

    [Fact]
    public void A_filled_sprite_is_cut_and_a_sliced_one_keeps_its_corners()
    {
        using var screen = new TestScreen("""
            Filled: { components: { UiRect: { size: [200, 100] }, Image: { sprite: Sprites/Tile, fill: 0.25, fillMode: bottom } } }
            Sliced: { components: { UiRect: { size: [200, 100] }, Image: { sprite: Sprites/Tile, slice: 10 } } }
            """);

        var shapes = screen.Shapes.ConvertAll(shape => (shape.Box, shape.Source));

        Assert.Equal(1 + 9, shapes.Count);
        // The sprite keeps its proportions and takes 100 by 100 in the middle of the wider box.
        // The bottom quarter of that is 25 high and shows the bottom quarter of the picture.
        Assert.Equal((new UiBox(new(-50, -50), new(50, -25)), new UiBox(new(0, 0), new(1, 0.25f))), shapes[0]);
        // The last of the nine pieces is the top right corner. It stays 10 by 10 although the
        // picture is stretched to 200 by 100.
        Assert.Equal((new UiBox(new(90, 40), new(100, 50)), new UiBox(new(0.75f), new(1))), shapes[^1]);
    }

    [Theory]
    [InlineData("size: [2000, 200]", "", true, "Hold the camp")]
    [InlineData("size: [200, 200]", "wrap: true", true, "Hold the|camp")]
    [InlineData("size: [200, 200]", "", false, "Hold the camp")]
    [InlineData("size: [200, 70]", "wrap: true", false, "Hold the camp")]
    public void A_label_wraps_at_spaces_and_shrinks_to_fit(string rect, string label, bool isFullSize, string lines)
    {
        using var screen = new TestScreen($$"""
            Text: { components: { UiRect: { {{rect}} }, Label: { text: Hold the camp, size: 40, {{label}} } } }
            """);

        // Glyphs on one line share their lower edge, so grouping by it recovers the lines. Spaces
        // give no glyph and are taken out of the expected text too.
        var drawn = screen.Shapes.GroupBy(glyph => glyph.Box.Min.Y).Select(line => string.Concat(line.Select(glyph => glyph.Character)));

        Assert.Equal(lines.Replace(" ", ""), string.Join('|', drawn));
        Assert.All(screen.Shapes, glyph =>
        {
            Assert.Equal(isFullSize, glyph.FontSize == 40);
            Assert.True(UiRect.Of(screen["Text"]).Bounds.Contains(glyph.Box.Min));
        });
    }

    [Fact]
    public void Colour_tags_tint_the_letters_but_not_their_outline_and_a_bad_tag_is_plain_text()
    {
        using var screen = new TestScreen("""
            Text: { components: { Label: { text: "a<color=#FF0000>b</color>c<color=?>", outline: 3 } } }
            """);

        var outlines = screen.Shapes.FindAll(glyph => glyph.Outline > 0);
        // This slice works because the outline glyphs come before the letters they surround.
        var letters = screen.Shapes[outlines.Count..];

        // The valid tags vanish from the text, while the one with an unreadable colour is drawn
        // letter by letter.
        Assert.Equal("abc<color=?>", string.Concat(letters.Select(glyph => glyph.Character)));
        Assert.Equal([Color.White, new Color(1, 0, 0), Color.White], letters.Take(3).Select(glyph => glyph.Color));
        // One outline colour for the whole text shows that the red of b did not reach its outline.
        Assert.Single(outlines.DistinctBy(glyph => glyph.Color));
    }
}
