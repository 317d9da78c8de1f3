/*
 * Checks which faces TriangleSoup sets aside for blob shadows: those that point up and whose
 * lowest corner, after the pose, is near the ground. SetAsideFacesUnderBlobs moves them behind the
 * rest and returns how many vertices stay in front. MeshOf builds the small meshes from lists of
 * corners.
 */
using Grimhold.Desktop.World;
using Quorrel.Engine.Rendering;

namespace Grimhold.Tests.Desktop;

public sealed class TriangleSoupTests
{
    // Each face is one triangle, wound so that its normal points where the name says.
    public static TheoryData<string, Vector3[], float, bool> Faces => new()
    {
        { "ground", [new(0, 0, 0), new(0, 0, 1), new(1, 0, 0)], 0, true },
        { "ground lifted by the pose", [new(0, 0, 0), new(0, 0, 1), new(1, 0, 0)], 0.5f, false },
        { "roof", [new(0, 2, 0), new(0, 2, 1), new(1, 2, 0)], 0, false },
        { "slope with one corner just under the line", [new(0, 0.29f, 0), new(0, 1, 1), new(1, 1, 0)], 0, true },
        { "slope with its lowest corner just over it", [new(0, 0.31f, 0), new(0, 1, 1), new(1, 1, 0)], 0, false },
        { "wall standing on the ground", [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)], 0, false },
        { "low face turned half down", [new(0, 0.2f, 0), new(1, 0.2f, 0), new(0, -0.8f, 1)], 0, false },
    };

    /// <summary>
    /// The cases put the height limit between 0.29 and 0.31. Ground at height 0 passes, but not
    /// once the pose lifts it by 0.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faces))]
    public void Only_upward_faces_low_over_the_ground_are_set_aside_for_blob_shadows(
        string name, Vector3[] corners, float lift, bool underBlobs)
    {
        var soup = new TriangleSoup();
        soup.Add(MeshOf([corners]), Matrix4x4.CreateTranslation(0, lift, 0), new Look(Color.White));

        Assert.True(soup.Vertices.Length == 3, name);
        Assert.Equal(underBlobs ? 0 : 3, soup.SetAsideFacesUnderBlobs());
    }

    [Fact]
    public void Setting_faces_aside_keeps_the_order_of_both_runs()
    {
        // The x of a face's first corner serves as its label, which the last check reads from
        // every third vertex.
        Vector3[] Ground(float x) => [new(x, 0, 0), new(x, 0, 1), new(x + 1, 0, 0)];
        Vector3[] Roof(float x) => [new(x, 2, 0), new(x, 2, 1), new(x + 1, 2, 0)];
        var soup = new TriangleSoup();
        soup.Add(MeshOf([Ground(0), Roof(1), Ground(2), Roof(3), Roof(4)]), Matrix4x4.Identity, new Look(Color.White));

        var kept = soup.SetAsideFacesUnderBlobs();

        // Three roofs of three vertices stay in front, in the order 1, 3, 4; the ground faces 0
        // and 2 follow.
        Assert.Equal(9, kept);
        Assert.Equal(new[] { 1f, 3, 4, 0, 2 }, Enumerable.Range(0, 5).Select(face => soup.Vertices[face * 3].Position.X));
    }

    private static Mesh MeshOf(Vector3[][] faces)
    {
        var builder = new MeshBuilder();
        foreach (var corners in faces)
        {
            builder.AddFace(corners, Color.White);
        }

        return new Mesh(builder.ToFaces());
    }
}
