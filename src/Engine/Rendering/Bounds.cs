/*
 * Stores centre and half size; corners are derived on demand, and joining boxes goes through them.
 */
namespace Quorrel.Engine.Rendering;

/// <summary>A box along the axes, by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Absolute matrix rows keep the extents positive and enclose the turned box: (2, 1, 1) turned
    /// 90° about y gives (1, 1, 2).
    /// </summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3()) * Extents.X + Vector3.Abs(m.Y.AsVector3()) * Extents.Y + Vector3.Abs(m.Z.AsVector3()) * Extents.Z);
}
