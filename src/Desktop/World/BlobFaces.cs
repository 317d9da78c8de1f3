using Grimhold.Desktop.Graphics;

namespace Grimhold.Desktop.World;

/// <summary>
/// The faces at the end of a kept buffer that a blob shadow could darken, and where each reads the ground map. In each frame they
/// are parted into those that a blob painted in that frame reaches and those that none does, which need not read the map at all.
/// </summary>
/// <param name="first">The first vertex of the first of these faces.</param>
/// <param name="areas">For each face, where it reads the map: the least x and z, and the greatest.</param>
internal sealed class BlobFaces(int first, Vector4[] areas)
{
    public VertexRuns Reached { get; } = new();

    public VertexRuns Missed { get; } = new();

    public void Part(ShadeTable shades)
    {
        Reached.Clear();
        Missed.Clear();
        for (var face = 0; face < areas.Length; face++)
        {
            (shades.Reaches(areas[face]) ? Reached : Missed).Add(first + face * 3, 3);
        }
    }
}
