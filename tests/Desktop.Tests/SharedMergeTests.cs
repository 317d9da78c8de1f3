/*
 * Checks that SharedMerge, which works with the thread pool, gives exactly the vertices, in the
 * same order, that a single thread gets by filling TriangleSoups directly. Both sides receive the
 * same 200 random copies a frame, one through Begin, Add, Start and Finish, the other through Add
 * and Fence at once. The merge and the soups are used again for three frames, so anything left
 * over from an earlier frame shows as a difference.
 */
using Grimhold.Desktop.World;
using Quorrel.Engine.Rendering;

namespace Grimhold.Tests.Desktop;

public sealed class SharedMergeTests
{
    [Fact]
    public void Merging_with_the_pool_fills_every_soup_as_one_thread_does_frame_after_frame()
    {
        var random = new Random(3);
        Vector3 Anywhere() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 20 - new Vector3(10);
        var meshes = Enumerable.Range(0, 30).Select(size =>
        {
            var builder = new MeshBuilder();
            for (var face = 0; face < 40 + size * 20; face++)
            {
                builder.AddFace([Anywhere(), Anywhere(), Anywhere()], new Color(random.NextSingle(), 0.5f, 0.5f));
            }

            return new Mesh(builder.ToFaces());
        }).ToList();
        // A surround that the copies reach beyond on one side.
        Plane[] surround = [new(Vector3.UnitX, -1), new(-Vector3.UnitX, 40), new(Vector3.UnitZ, 40), new(-Vector3.UnitZ, 40)];
        var (eye, toSun) = (new Vector3(0, 30, 25), Vector3.Normalize(new Vector3(1, 2, 1)));

        using var merge = new SharedMerge();
        TriangleSoup[] shared = [new(), new(), new()], alone = [new(), new(), new()];
        for (var frame = 0; frame < 3; frame++)
        {
            merge.Begin(surround);
            foreach (var soup in shared.Concat(alone))
            {
                soup.Clear();
            }

            for (var copy = 0; copy < 200; copy++)
            {
                // Copies go to soup 0 or 1. Soup 2 is filled only through the fenced ones, about a
                // third.
                var (mesh, into, fenced) = (meshes[random.Next(meshes.Count)], random.Next(2), random.Next(3) == 0);
                var pose = Matrix4x4.CreateRotationY(random.NextSingle() * 6) * Matrix4x4.CreateTranslation(Anywhere());
                var look = new Look(Color.White, random.NextSingle());
                merge.Add(shared[into], mesh, pose, look, (eye, toSun), fenced, fenced ? shared[2] : null);

                // Fence gets the vertex count from before the copy, so it works on this copy's
                // vertices and not on earlier ones.
                var first = alone[into].Vertices.Length;
                alone[into].Add(mesh, pose, look, (eye, toSun));
                if (fenced)
                {
                    alone[into].Fence(first, surround, alone[2]);
                }
            }

            merge.Start();
            merge.Finish();

            for (var soup = 0; soup < shared.Length; soup++)
            {
                // Two empty soups would be equal too, so each must hold more than 200 triangles.
                Assert.True(alone[soup].Vertices.Length > 600, $"Soup {soup} has too few faces to show anything.");
                Assert.Equal(alone[soup].Vertices.ToArray(), shared[soup].Vertices.ToArray());
            }
        }
    }
}
