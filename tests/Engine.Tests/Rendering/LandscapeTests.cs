/*
 * Checks grounds, scatters, model runs and floor plans, written as small YAML templates, by the
 * faces, places and paths they lead to. The runtime made for each test holds the texts, and Place
 * copies a template's root through the static Content. Drawn shapes come about only when the stage
 * gathers its chunks, so GatherChunks goes before a look at faces or bounds, while scatter places
 * and walkability can be asked for without it.
 */
using Quorrel.Engine.Rendering;
using Quorrel.Engine.Rendering.Landscape;

namespace Quorrel.Engine.Tests.Rendering;

public sealed class LandscapeTests : IDisposable
{
    /// <summary>
    /// In the meadow, wobble and vary are 0 so that areas can be worked out by hand and faces told
    /// apart by exact colour. The pond is listed before the road, which decides who gets the ground
    /// where they cross.
    /// </summary>
    private readonly Runtime _runtime = new(new RuntimeOptions
    {
        Content = ContentLibrary.FromTexts(new()
        {
            ["Post.model"] = "box 1 wood",
            ["Meadow.yaml"] = """
                components:
                  Ground:
                    min: [-12, -12]
                    max: [12, 12]
                    base: { color: grass, vary: 0 }
                    patches:
                      - { wobble: 0, footprints: [{ radius: 5 }], bands: [{ color: water, height: -1, vary: 0 }] }
                      - { wobble: 0, footprints: [{ points: [[-9, 0], [9, 0]], width: 4 }], bands: [{ color: earth, vary: 0 }] }
                children:
                  Posts:
                    components:
                      Scatter: { models: [Post], over: [{ size: [20, 20] }], except: [{ at: [0, 10], size: [30, 6] }], spacing: 1, clearance: 1 }
                """,
            ["Fence.yaml"] = """
                components:
                  WalkableArea: { size: [20, 20] }
                  ModelRun: { models: [Post], length: 1, thickness: 0.4, lines: [[[0, 0], [0, 4.2]]] }
                """,
            ["Kit.yaml"] = """
                type: FloorKit
                tiles: { .: {}, W: { isWalkable: false, models: [Post] }, X: { addsPointTo: Points } }
                """,
            ["Cell.yaml"] = """
                components:
                  FloorPlan: { kit: Kit, drawing: "X.W\n .." }
                children: { Points: {} }
                """,
        }),
    });

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ground_and_scatters_are_made_only_when_drawn_and_an_earlier_patch_cuts_out_a_later_one(bool hostDraws)
    {
        // A host that draws has the tiles cut and the scattered copies placed early, on other threads; they still join the stage
        // only at the next picture.
        _runtime.Stage.IsDrawn = hostDraws;
        var meadow = Place("Meadow");
        var posts = meadow.GetInChildren<Scatter>()!;
        Assert.Empty(meadow.GetAllInChildren<MeshView>());

        _runtime.Stage.GatherChunks();

        // The sequences are compared pair by pair, so the copies must also stand in the order that
        // Places() gives.
        Assert.Equal(posts.Places().Select(place => place.Point), posts.Owner.Children.Select(copy => copy.Transform.Position.XZ()));

        var faces = meadow.Children.SelectMany(tile => tile.Get<MeshView>()?.Mesh!.Faces ?? []).ToList();
        // Half the Y of the cross product is the face's area seen from above: upright sides add
        // nothing, slopes count by their plan, and a face turned downwards would subtract.
        float Area(string color) => faces.Where(face => face.Color == Color.Parse(color))
            .Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Y / 2);

        // A disc, and a round-ended strip less the 39 that lie in the disc. Facets cut curves a little short, and the rim is uneven.
        Assert.Equal(78.5f, Area("water"), 2f);
        // The strip is 18 by 4 plus two half-discs of radius 2, 84.6 in all; less the 38.9 inside
        // the disc, that leaves 45.7.
        Assert.Equal(45.7f, Area("earth"), 3f);
        // The three colours must fill the 24 by 24 square between them, so a gap or a doubled
        // stretch shows in the sum.
        Assert.Equal(24 * 24, Area("grass") + Area("earth") + Area("water"), 10f);
    }

    [Fact]
    public void A_scatter_keeps_off_water_roads_and_its_exceptions()
    {
        var points = Place("Meadow").GetInChildren<Scatter>()!.Places().Select(place => place.Point).ToList();

        // Without this, an empty scatter would pass the next check.
        Assert.True(points.Count > 100);
        // A point's Y is the world's Z. Clearance 1 widens the pond's radius from 5 to 6 and the
        // road's half-width from 2 to 3, but the road limit must stay under 2.83: its round end,
        // centred on x = 9, keeps points only that far off at x = 10. The exception covers Z from
        // 7 to 13.
        Assert.DoesNotContain(points, point => point.Length() < 6 || float.Abs(point.Y) < 2.5f || point.Y > 7 || float.Abs(point.X) > 10);
    }

    [Fact]
    public void A_run_reaches_from_end_to_end_and_blocks_the_way()
    {
        Place("Fence");

        var bounds = _runtime.Stage.GatherChunks().Select(chunk => chunk.Bounds).Aggregate((a, b) => a.Including(b));

        // The line is 4.2 long and the run's length setting is 1, so whole pieces do not add up to
        // it; the run must still end exactly at 4.2.
        Assert.Equal(0, bounds.Min.Z, 0.01f);
        Assert.Equal(4.2f, bounds.Max.Z, 0.01f);
        Assert.False(_runtime.Navigation.IsLineClear(new Vector3(-2, 0, 2), new Vector3(2, 0, 2)));
    }

    [Fact]
    public void A_floor_plan_lies_as_the_camera_sees_it()
    {
        var cell = Place("Cell");

        // Cells are 2 apart, with a row's first character at the highest X and the first row at
        // the lowest Z. So X stands at (2, -1), W at (-2, -1), and the blank, which has no floor,
        // at (2, 1). The path below runs through the dots.
        Assert.Equal(new Vector3(2, 0, -1), Assert.Single(cell.Find("Points")!.Children).Transform.Position);
        Assert.True(_runtime.Navigation.FindPath(new Vector3(2, 0, -1), new Vector3(-2, 0, 1), []));
        Assert.False(_runtime.Navigation.IsWalkable(new Vector3(-2, 0, -1)));
        Assert.False(_runtime.Navigation.IsWalkable(new Vector3(2, 0, 1)));
    }

    private static SceneObject Place(string path) => Content.Require<Template>(path).Root.Copy();
}
