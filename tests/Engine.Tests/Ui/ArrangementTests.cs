/*
 * Checks where UiRect, Canvas and the stacking components place their boxes. TestScreen builds a
 * small interface from YAML text, and its boxes are read by path as left, bottom, right and top in
 * pixels, with y growing upwards. Changes to the display or the tree show after Step; the column
 * test calls Arrange to get its result without one.
 */
using Quorrel.Engine.Ui;

namespace Quorrel.Engine.Tests.Ui;

public sealed class ArrangementTests
{
    [Theory]
    [InlineData("anchor: topRight, pos: [-20, -40], size: [200, 100]", 1920, 1080, 1700, 940, 1900, 1040)]
    [InlineData("anchor: topRight, pos: [-20, -40], size: [200, 100]", 540, 960, 430, 890, 530, 940)]
    [InlineData("anchor: bottomLeft, pivot: [0.5, 1], pos: [300, 300], size: [200, 100]", 1920, 1080, 200, 200, 400, 300)]
    [InlineData("anchor: fill, inset: 10 20 30 40", 960, 540, 20, 15, 950, 535)]
    [InlineData("anchor: fillTop, size: [-100, 80]", 1920, 1080, 50, 1000, 1870, 1080)]
    public void A_rectangle_follows_its_anchors_at_any_window_size(
        string rect, int width, int height, int left, int bottom, int right, int top)
    {
        // At 1920 by 1080 a unit is one pixel: 20 in from the right and 40 down from the top put
        // the first box's corner at (1900, 1040). At 540 by 960 and 960 by 540 the lengths are
        // halved. Insets run top, right, bottom, left, so 10 20 30 40 become 5, 10, 15 and 20
        // pixels. With fillTop, a width of -100 means 100 less than the parent.
        using var screen = new TestScreen($"Box: {{ components: {{ UiRect: {{ {rect} }} }} }}");

        screen.Runtime.Display.Size = new Vector2(width, height);

        Assert.Equal((left, bottom, right, top), screen.Step().Box("Box"));
    }

    [Theory]
    [InlineData("Window", 0)]
    [InlineData("Window", 2)]
    [InlineData("Window/Badge", 0)]
    public void A_nested_canvas_keeps_its_place_when_copied_without_a_parent(string path, int framesWithoutParent)
    {
        using var screen = new TestScreen("""
            Window:
              components: { UiRect: { size: [800, 600] } }
              children:
                Badge:
                  scale: 2
                  components: { Canvas: { order: 3 }, UiRect: { anchor: topLeft, pos: [10, -20], size: [100, 50] } }
                  children: { Face: {} }
            """);
        screen.Runtime.Display.Size = new Vector2(960, 540);
        var parent = screen[path].Parent;

        // The copy has to be made before its source is destroyed, and the source must be gone
        // before the last lookup, since both answer to the same path.
        var copy = screen[path].Copy();
        screen[path].DestroyNow();
        // During these frames the copy has no parent to be laid out in; what it works out then
        // must not stick after SetParent.
        screen.Step(framesWithoutParent);
        copy.SetParent(parent);

        // At half scale the window's top left corner is (280, 420). The badge sits 5 right and 10
        // down from it, and its 100 by 50, doubled by its scale and halved by the screen, stays
        // 100 by 50.
        Assert.Equal((285, 360, 385, 410), screen.Step().Box("Window/Badge/Face"));
    }

    [Fact]
    public void A_fitted_column_skips_inactive_children_and_can_be_laid_out_at_once()
    {
        using var screen = new TestScreen("""
            List:
              components: { UiRect: { anchor: topLeft }, Column: { spacing: 10, padding: 5, align: topLeft }, SizeFitter: {} }
              children:
                A: { components: { UiRect: { size: [100, 40] } } }
                B: { components: { UiRect: { size: [200, 60] } } }
                C: { components: { UiRect: { size: [50, 20] } } }
            """);
        // The heights 40, 60 and 20 plus two gaps of 10 and padding of 5 at both ends make 150, so
        // the list reaches down from 1080 to 930. Its width is the widest child's 200 plus 10.
        Assert.Equal(((0, 930, 210, 1080), (5, 935, 55, 955)), (screen.Box("List"), screen.Box("List/C")));

        screen["List/B"].Active = false;
        // Arrange updates the boxes without a step. Without B the height is 40 + 10 + 20 + 10 =
        // 80, so one gap goes as well, and the width drops to 110.
        screen["List"].Require<Column>().Arrange();

        Assert.Equal(((0, 1000, 110, 1080), (5, 1005, 55, 1025)), (screen.Box("List"), screen.Box("List/C")));
    }

    [Theory]
    [InlineData("align: right", "", 200, 30, 300, 70)]
    [InlineData("stretch: true", "grow: 1", 110, 0, 300, 100)]
    [InlineData("wrap: true, align: topLeft", "minWidth: 250", 0, 10, 250, 50)]
    public void A_row_aligns_shares_out_and_wraps(string row, string item, int left, int bottom, int right, int top)
    {
        using var screen = new TestScreen($$"""
            Row:
              components: { UiRect: { anchor: bottomLeft, size: [300, 100] }, Row: { spacing: 10, {{row}} } }
              children:
                A: { components: { UiRect: { size: [100, 40] } } }
                B: { components: { UiRect: { size: [100, 40] }, StackItem: { {{item}} } } }
            """);

        // Aligned right, B ends at 300 and is centred in height. With grow it takes the 190 left
        // after A and the gap. With wrap, 100 + 10 + 250 exceeds 300, so B moves to a second line
        // whose top is 100 - 40 - 10 = 50.
        Assert.Equal((left, bottom, right, top), screen.Box("Row/B"));
    }
}
