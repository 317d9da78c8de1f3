namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>
/// Faceted ground with its roads, fields and waters cut into it. It lies at the world's origin and is made when first drawn.
/// </summary>
public sealed class Ground : SceneComponent
{
    public Vector2 Min;
    public Vector2 Max;

    /// <summary>The size of a facet. A patch narrower than about one and a half of them breaks up.</summary>
    public float Cell = 1.5f;

    /// <summary>What shows where there is no patch.</summary>
    public GroundBand Base = new();

    /// <summary>Where patches overlap, the earlier one shows.</summary>
    public List<GroundPatch> Patches = [];

    public Material? WaterMaterial;

    /// <summary>Whether a thing of this radius would stand on no road or water.</summary>
    public bool IsFree(Vector2 point, float radius) => !Patches.Exists(patch => patch.IsBare && patch.Depth(point) > -radius);

    protected override void OnCreated() => Runtime.Current.Stage.BeforeNextDraw(this, Lay);

    private void Lay()
    {
        var tiles = (Max - Min) / (Cell * GroundTile.Cells);
        var (columns, rows) = ((int)float.Ceiling(tiles.X), (int)float.Ceiling(tiles.Y));

        // Cutting the tiles is most of the wait for a location's first picture, and touches nothing but this component's data.
        var cut = Enumerable.Range(0, columns * rows).AsParallel().AsOrdered()
            .Select(index => new GroundTile(this, index % columns, index / columns));
        foreach (var tile in cut)
        {
            StaticPiece.Add(Owner, new Mesh(tile.Land.ToVertices()), material: null, castsShadow: false);
            StaticPiece.Add(Owner, new Mesh(tile.Water.ToVertices()), WaterMaterial, castsShadow: false);
        }
    }
}
