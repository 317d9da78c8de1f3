/*
 * Checks the text format for models. Each test hands Start the text of Subject.model, and Start
 * opens a runtime whose content also holds Person, to derive from or swap in, and Figure, a
 * template that shows Subject. Subject() finds the asset through the static Content, so the
 * runtime from Start must be alive when it is called. Mistakes in the text surface as the asset is
 * loaded, whereas copying a template does not yet build its meshes.
 */
using Quorrel.Engine.Rendering.Models;

namespace Quorrel.Engine.Tests.Rendering;

public sealed class ModelTests
{
    /// <summary>
    /// Arm* under mirror yields two parts, ArmR at x = .5 and ArmL at x = -.5, each with its own
    /// Hand. Hat has no shape of its own.
    /// </summary>
    private const string Person = """
        color shirt hero
        part Body at 0,1,0
          box 1 shirt
          part Hat
          mirror
            part Arm* at .5,1,0
              part Hand at .2,-1,0
                box .1 cream
        """;

    /// <summary>
    /// Volumes are those of the facets, not of ideal curves: with 4 sides, a cylinder of radius 1
    /// has a square base of area 2, so height 2 gives 4, and the rod of length 5 gives 10. Copies
    /// multiply: mirror, mirrorz and repeat 2 make 8 unit boxes, while scale 2 turns one box into
    /// 8, which the mirrored arm doubles to 16.
    /// </summary>
    [Theory]
    [InlineData("box 1,2,3 wood", 6)]
    [InlineData("box 2 505050 bevel .5", 17 / 3f)]
    [InlineData("box 2,3,2 wood taper 0 lean 1,0", 4)]
    [InlineData("wedge 2,1,3 wood peak 1", 3)]
    [InlineData("cyl 1,2 wood sides 4", 4)]
    [InlineData("lathe 0,3 1,0 wood sides 4", 2)]
    [InlineData("rod 0,0,0 0,-3,4 1 wood sides 4", 10)]
    [InlineData("ball 1 wood detail 0", 2.536f)]
    [InlineData("ball 1 wood", 3.659f)]
    [InlineData("prism 0,0 0,2 1,2 1,1 2,1 2,0 wood depth 2", 6)]
    [InlineData("box 1 wood at 2,0,2 turn 10,20,30 mirror mirrorz repeat 2 spin 40", 8)]
    [InlineData("part Arm* at 2,0,0 turn 0,0,30 scale 2 mirror\n  box 1 wood at 1,0,0", 16)]
    public void A_shape_is_closed_and_looks_outwards(string text, float volume)
    {
        using var runtime = Start(text);

        // Far from the origin, a missing or reversed face changes the signed volume greatly.
        var shift = new Vector3(3, 5, 7);
        var faces = Subject().At().WholeMesh.Faces;

        // Each face adds six times the signed volume of the tetrahedron it spans with the origin,
        // hence the division; over a closed mesh facing outwards, what lies outside the shape
        // cancels.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face.A + shift, Vector3.Cross(face.B + shift, face.C + shift))) / 6, 0.01f);
    }

    [Fact]
    public void A_derived_model_recolours_moves_and_drops_the_parts_of_its_base()
    {
        using var runtime = Start("base Person\ncolor shirt danger*.5\npart ArmL at -2,1,0\ndrop Hat");

        var body = Assert.Single(Subject().At().Children);

        Assert.Equal(Color.Parse("danger").Shaded(0.5f), body.Mesh!.Faces[0].Color);
        // Only ArmL is named in the derived text, so ArmR keeps its .5, and the dropped Hat is
        // missing from the list.
        Assert.Equal([("ArmR", 0.5f), ("ArmL", -2)], body.Children.Select(arm => (arm.Name, arm.Position.X)));
    }

    /// <summary>
    /// At level 2 both the 1..2 line and the 2+ block count, 2 + 4 = 6; from level 3 up only the
    /// block's 4 remain, and null gives that same count.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 6)]
    [InlineData(3, 4)]
    [InlineData(9, 4)]
    [InlineData(null, 4)]
    public void Lines_exist_only_at_their_levels(int? level, int boxes)
    {
        using var runtime = Start("box 1 wood level 0\nbox 1 wood repeat 2 level 1..2\nlevel 2+\n  box 1 wood repeat 4\nlevel 3");

        // A box has 12 triangles, two to each side.
        Assert.Equal(boxes * 12, Subject().At(level).Mesh!.Faces.Length);
    }

    [Theory]
    [InlineData("cube 1 wood", "'cube'")]
    [InlineData("box 1,2 wood", "'1,2'")]
    [InlineData("box 1 wod level 3", "'wod'")]
    [InlineData("box 1 wood at", "ends too early")]
    [InlineData("box 1 wood shiny", "'shiny'")]
    [InlineData("  box 1 wood", "indented")]
    [InlineData("use Nothing", "'Nothing'")]
    [InlineData("use Subject", "includes itself")]
    [InlineData("box 1 a\ncolor a b b a", "defined by itself")]
    [InlineData("drop Tail", "'Tail'")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string complaint)
    {
        using var runtime = Start($"box 1 wood\n{line}");

        // Loading the asset must throw by itself, as At() is not called here.
        var message = Assert.Throws<ContentException>(Subject).Message;

        Assert.Contains("Subject.model, line 2", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void A_copied_template_has_each_part_once_and_builds_no_mesh()
    {
        using var runtime = Start("base Person");

        var copy = Content.Require<Template>("Figure").Root.Copy();

        // Body (0, 1, 0), ArmL (-.5, 1, 0) and the mirrored Hand (-.2, -1, 0) add up to this
        // position.
        Assert.Equal(new Vector3(-0.7f, 1, 0), copy.Find("Body/ArmL/Hand")!.Transform.Position);
        // Body and the two hands have shapes; Hat and the arms have none and so get no view.
        Assert.Equal(3, runtime.Stage.MovingViews.Count);
        Assert.DoesNotContain(runtime.Stage.MovingViews, view => view.Mesh!.IsBuilt);
    }

    [Fact]
    public void Swapping_the_model_replaces_the_shapes_and_keeps_what_hangs_on_a_part()
    {
        using var runtime = Start("part Body at 0,3,0\n  ball 1 zombie");
        var model = Content.Require<Template>("Figure").Root.Copy().Require<Model>();
        // The badge hangs on Body at height 3. After the swap it must stand at 1, the height of
        // Person's Body, so it has to follow the part of the same name.
        var badge = new SceneObject("Badge", model.Part("Body"));

        model.Source = Content.Require<ModelAsset>("Person");

        Assert.Equal(1, badge.Transform.Position.Y);
        Assert.DoesNotContain(runtime.Stage.MovingViews, view => view.Mesh == Subject().At().Children[0].Mesh);
    }

    private static ModelAsset Subject() => Content.Require<ModelAsset>("Subject");

    private static Runtime Start(string subject) => new(new RuntimeOptions
    {
        Content = ContentLibrary.FromTexts(new()
        {
            ["Subject.model"] = subject,
            ["Person.model"] = Person,
            ["Figure.yaml"] = "components: { Model: { source: Subject } }",
        }),
    });
}
