using Quorrel.Engine.Physics;
using Quorrel.Engine.Rendering;
using Quorrel.Engine.Rendering.Models;

namespace Infrastructure.Configs;

/// <summary>Gives an area the ground shape that a designer picked from a list, and fits its volume to that shape.</summary>
public sealed class AreaMesh : SceneComponent
{
    private const float LeastHeight = 1;

    [Authored] private AreaMeshConfig? _areaMeshConfig;
    [Authored] private MeshView? _areaMesh;
    [Authored] private BoxVolume _collider = null!;

    public ModelAsset? Mesh;

    public IReadOnlyList<ModelAsset> AreaMeshes => _areaMeshConfig?.AreaMeshes ?? [];

    public bool IsAreaMashesIsEmpty => AreaMeshes.Count == 0;

    public void ValueChange()
    {
        if (_areaMesh is null || _areaMeshConfig is null || Mesh?.At().Mesh is not { } mesh)
        {
            return;
        }

        _areaMesh.Mesh = mesh;
        _collider.Center = mesh.Bounds.Center;
        _collider.Size = Vector3.Max(mesh.Bounds.Max - mesh.Bounds.Min, new Vector3(0, LeastHeight, 0));
    }

    // Content has no editor that would apply the choice and store the result.
    protected override void OnCreated() => ValueChange();
}

/// <summary>The shapes that an area may be given.</summary>
public sealed class AreaMeshConfig : ConfigAsset
{
    [Authored] private List<ModelAsset> _areaMeshes = [];

    public IReadOnlyList<ModelAsset> AreaMeshes => _areaMeshes;
}
