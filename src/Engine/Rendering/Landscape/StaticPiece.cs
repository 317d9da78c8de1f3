/*
 * Gives each mesh a child object of its own, which callers pose afterwards.
 */
namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>Makes the child objects that show a landscape.</summary>
internal static class StaticPiece
{
    public static MeshView Add(SceneObject parent, Mesh mesh, Material? material, bool castsShadow)
    {
        var view = new SceneObject("Piece", parent).Add<MeshView>();
        view.Mesh = mesh;
        view.Material = material;
        view.CastsShadow = castsShadow;
        // Set last, since changing a static view on the stage removes and re-adds it.
        view.IsStatic = true;
        return view;
    }
}
