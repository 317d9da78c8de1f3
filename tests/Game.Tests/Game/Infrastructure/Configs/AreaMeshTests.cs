/*
 * Checks that an area's box volume takes its size and centre from the mesh, but is raised to a
 * height of 1 when the mesh is flatter: a box 4 by 0.1 by 6 gives 4 by 1 by 6.
 */
using Infrastructure.Configs;
using Quorrel.Engine.Physics;

namespace Grimhold.Tests.Configs;

public sealed class AreaMeshTests
{
    [Fact]
    public void A_flat_shape_gets_a_volume_one_unit_high()
    {
        var content = ContentLibrary.FromTexts(new()
        {
            ["Flat.model"] = "box 4,.1,6 grass at 1,0,0",
            ["Area.yaml"] = """
                components:
                  MeshView: {}
                  BoxVolume: {}
                  AreaMesh: { _areaMeshConfig: { _areaMeshes: [Flat] }, _areaMesh: ., _collider: ., Mesh: Flat }
                """,
        }, typeof(AreaMesh).Assembly);
        using var runtime = new Runtime(new RuntimeOptions { Content = content });

        var volume = Content.Require<BoxVolume>("Area").Copy();

        Assert.Equal((new Vector3(4, 1, 6), 1), (volume.Size, volume.Center.X));
    }
}
