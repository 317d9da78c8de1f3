/*
 * Builds popup layouts from a small template tree through the layout builder and checks how they
 * are destroyed, reused and attached to the common root. Both tests get their game from
 * StartWithStyles, which supplies the style configuration and the tree it refers to.
 */
using Infrastructure.UI;
using Quorrel.Modules.UI;

namespace Grimhold.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void A_layout_takes_its_children_with_it_newest_first()
    {
        using var game = StartWithStyles("{ _layout: Templates/Tree }");
        var root = game.Resolve<CommonRootLayout>();
        var tree = game.Resolve<ILayoutBuilderService>().BuildLayoutOfType<PopupLayout>(root, "Default");
        List<string> order = [];
        foreach (var layout in tree.Owner.GetAllInChildren<Layout>())
        {
            layout.OnStartDestroy += () => order.Add(layout.Owner.Name);
        }

        tree.Destroy();

        // This is the reverse of a walk from the top (Tree, A, B, B1, C), so a child goes before
        // its parent and a later sibling before an earlier one.
        Assert.Equal(["C", "B1", "B", "A", "Tree"], order);
        Assert.Empty(root.GetAllChildrenElements());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Only_a_pooled_style_hands_a_destroyed_layout_out_again(int poolSize, bool reused)
    {
        using var game = StartWithStyles($"{{ _layout: Templates/Tree, poolSize: {poolSize} }}");
        var (builder, root) = (game.Resolve<ILayoutBuilderService>(), game.Resolve<CommonRootLayout>());
        var first = builder.BuildLayoutOfType<PopupLayout>(root, "Default");

        first.Destroy();
        // A frame passes between destroying and building again, so reuse is tested across frames.
        game.Step();
        var second = builder.BuildLayoutOfType<PopupLayout>(root, "Default");

        Assert.Equal(reused, first == second);
        Assert.True(second.Owner.ActiveInHierarchy);
        // The failed build must leave nothing behind: the root still holds only the second layout.
        Assert.Throws<InvalidOperationException>(() => builder.BuildLayoutOfType<PopupLayout>(root, "Missing"));
        Assert.Equal([second], root.GetAllChildrenElements());
    }

    /// <summary>
    /// The argument is the inside of a YAML list, so it must carry its own braces.
    /// </summary>
    private static TestGame StartWithStyles(string styles) => TestGame.Start(content: new()
    {
        ["Configs/Layout Styles Configs/Trees.yaml"] = $"type: LayoutStylesConfig\n_styles: [{styles}]",
        ["Templates/Tree.yaml"] = """
            components: { PopupLayout: {} }
            children:
              A: { components: { Layout: {} } }
              B: { components: { Layout: {} }, children: { B1: { components: { Layout: {} } } } }
              C: { components: { Layout: {} } }
            """,
    });
}
