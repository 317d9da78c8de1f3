/*
 * Builds the particle shapes once, by turning a profile round the upright axis, and hands out the
 * same mesh at each request. White faces take on a tint unchanged.
 */
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>The white shapes of particles, each about one unit across.</summary>
internal static class ParticleMeshes
{
    /// <summary>
    /// Four sides at radius 0.7 put the corners on the x and z axes, so a side is 0.7 times the
    /// root of 2, about 0.99.
    /// </summary>
    private static readonly Mesh Cube = Turned(4, Vector3.One, new(0, -0.5f), new(0.7f, -0.5f), new(0.7f, 0.5f), new(0, 0.5f));
    private static readonly Mesh Ball = Turned(6, Vector3.One, new(0, -0.5f), new(0.45f, -0.24f), new(0.45f, 0.24f), new(0, 0.5f));
    private static readonly Mesh Spark = Turned(4, new Vector3(0.5f, 0.5f, 2.4f), new(0, -0.5f), new(0.5f, 0), new(0, 0.5f));
    private static readonly Mesh Flake = Turned(4, new Vector3(0.7f, 0.14f, 1.2f), new(0, -0.5f), new(0.5f, 0), new(0, 0.5f));
    private static readonly Mesh Ring = Turned(24, Vector3.One, new(0.5f, 0), new(0.47f, 0.02f), new(0.43f, 0));

    public static Mesh Of(ParticleShape shape) => shape switch
    {
        ParticleShape.Ball => Ball,
        ParticleShape.Spark => Spark,
        ParticleShape.Flake => Flake,
        ParticleShape.Ring => Ring,
        _ => Cube,
    };

    /// <summary>
    /// A profile point is a radius and a height. The points must run up the outside, or inwards
    /// over the top as the ring's do, for the normals to face outwards.
    /// </summary>
    private static Mesh Turned(int sides, Vector3 scale, params Vector2[] profile)
    {
        var faces = new List<Face>();
        for (var side = 0; side < sides; side++)
        {
            for (var ring = 0; ring + 1 < profile.Length; ring++)
            {
                AddFace(At(side, ring), At(side, ring + 1), At(side + 1, ring));
                AddFace(At(side + 1, ring), At(side, ring + 1), At(side + 1, ring + 1));
            }
        }

        return new Mesh([.. faces]);

        Vector3 At(int side, int ring)
        {
            var (sin, cos) = float.SinCos(float.Tau * side / sides);
            return new Vector3(cos * profile[ring].X, profile[ring].Y, sin * profile[ring].X) * scale;
        }

        void AddFace(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            // Where the profile touches the axis, one triangle of each pair has two corners in one
            // place; normalising its zero normal would give NaN.
            if (normal != Vector3.Zero)
            {
                faces.Add(new Face(a, b, c, Vector3.Normalize(normal), Color.White));
            }
        }
    }
}
