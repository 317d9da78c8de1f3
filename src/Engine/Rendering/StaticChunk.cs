namespace Quorrel.Engine.Rendering;

/// <summary>The static views of one square of the map that can be drawn as a single mesh.</summary>
public sealed class StaticChunk(StaticChunk.Key identity)
{
    private const float Side = 12;

    public Key Identity { get; } = identity;

    /// <summary>Each view with its bounds in the world.</summary>
    public Dictionary<MeshView, Bounds> Views { get; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that a host knows when to merge again.</summary>
    public int Version { get; private set; }

    internal void Add(MeshView view, Bounds bounds)
    {
        Bounds = Views.Count == 0 ? bounds : Bounds.Including(bounds);
        Views[view] = bounds;
        Version++;
    }

    internal void Remove(MeshView view)
    {
        Views.Remove(view);
        Version++;
    }

    /// <summary>What the views of a chunk have in common.</summary>
    public readonly record struct Key(int Column, int Row, Material? Material, bool CastsShadow)
    {
        internal static Key Of(MeshView view, Bounds bounds) =>
            new((int)float.Floor(bounds.Center.X / Side), (int)float.Floor(bounds.Center.Z / Side), view.Material, view.CastsShadow);
    }
}
