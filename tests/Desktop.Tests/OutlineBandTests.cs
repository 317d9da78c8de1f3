using Grimhold.Desktop.Interface;

namespace Grimhold.Tests.Desktop;

public sealed class OutlineBandTests
{
    // Boxes in pixels: half their size, the corners' radius and the outline's width.
    public static TheoryData<string, Vector2, float, float> Outlines => new()
    {
        { "the ring round the hero's reach", new(281, 281), 281, 5 },
        { "a pad's thick ring", new(70, 70), 54, 30 },
        { "an outline wider than its corners are round", new(40, 30), 10, 12 },
        { "a square outline", new(50, 20), 0, 3 },
        { "a long bar with round ends", new(200, 12), 12, 2 },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void The_band_covers_every_point_within_a_pixel_of_the_outline_once_and_leaves_out_the_rest(
        string name, Vector2 half, float radius, float width)
    {
        var triangles = new List<Vector2>();

        Assert.True(OutlineBand.TryAdd(triangles, half, radius, width), name);

        // Along the outline's edges and through its middle, all the way round, in steps of a quarter of a pixel.
        foreach (var offset in new[] { 1.4f, 0.5f, 0, -width / 2, -width - 0.5f, -width - 1.4f })
        {
            foreach (var point in AlongOutline(half, radius, offset))
            {
                Assert.True(Covering(triangles, point, edges: true) > 0, $"{name}: {point} at {offset}");
            }
        }

        // Elsewhere over the box and a little beyond it, no point is covered twice, and none where the shader gives nothing for sure.
        var step = float.Max(half.X, half.Y) / 97.3f;
        for (var x = -half.X - 3; x <= half.X + 3; x += step)
        {
            for (var y = -half.Y - 3; y <= half.Y + 3; y += step)
            {
                var (point, outside) = (new Vector2(x, y), Outside(new Vector2(x, y), half, radius));
                var covering = Covering(triangles, point, edges: false);
                Assert.True(covering <= 1, $"{name}: {point} covered {covering} times");
                Assert.True(covering == 0 || (outside < 0.5f + 2 * OutlineBand.Margin && outside > -width - 0.5f - 2 * OutlineBand.Margin),
                    $"{name}: {point} is {outside} outside the edge");
            }
        }
    }

    [Fact]
    public void A_band_allocates_nothing_once_its_list_has_room()
    {
        var triangles = new List<Vector2>();
        OutlineBand.TryAdd(triangles, new Vector2(281), 281, 5);
        triangles.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        OutlineBand.TryAdd(triangles, new Vector2(281), 281, 5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(20, 20, 5, 19)]
    [InlineData(20, 20, 25, 3)]
    [InlineData(20, 20, 5, 0)]
    public void A_box_whose_outline_leaves_no_hole_is_not_made_a_band(float halfX, float halfY, float radius, float width)
    {
        var triangles = new List<Vector2>();

        Assert.False(OutlineBand.TryAdd(triangles, new Vector2(halfX, halfY), radius, width));
        Assert.Empty(triangles);
    }

    // How far a point lies outside the rounded box, as the interface's shader measures it.
    private static float Outside(Vector2 point, Vector2 half, float radius)
    {
        var corner = Vector2.Abs(point) - half + new Vector2(radius);
        return Vector2.Max(corner, Vector2.Zero).Length() + float.Min(float.Max(corner.X, corner.Y), 0) - radius;
    }

    private static IEnumerable<Vector2> AlongOutline(Vector2 half, float radius, float offset)
    {
        // The edge moved out by the offset: round corners shrink to sharp ones when it moves in further than their radius.
        var (centre, round) = offset > -radius ? (half - new Vector2(radius), radius + offset) : (half + new Vector2(offset), 0);
        foreach (var sign in new Vector2[] { new(1, 1), new(-1, 1), new(-1, -1), new(1, -1) })
        {
            for (var angle = 0f; angle <= float.Pi / 2; angle += 0.25f / float.Max(round, 1))
            {
                yield return sign * (centre + round * new Vector2(float.Cos(angle), float.Sin(angle)));
            }

            for (var along = -centre.X; along <= centre.X; along += 0.25f)
            {
                yield return new Vector2(along, sign.Y * (centre.Y + round));
            }

            for (var along = -centre.Y; along <= centre.Y; along += 0.25f)
            {
                yield return new Vector2(sign.X * (centre.X + round), along);
            }
        }
    }

    // Counts the triangles that hold the point, within or also on their edges.
    private static int Covering(List<Vector2> triangles, Vector2 point, bool edges)
    {
        var slack = edges ? 1e-3f : 0;
        var count = 0;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (ab, bc, ca) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
            var area = Cross(b - a, c - a);
            if (area != 0 && Holds(ab, area, slack) && Holds(bc, area, slack) && Holds(ca, area, slack))
            {
                count++;
            }
        }

        return count;
    }

    // Within the triangle, on the side of an edge where its area lies, or as near as the slack beyond it, in square pixels.
    private static bool Holds(float side, float area, float slack) => area > 0 ? side > -slack : side < slack;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
