using System.Collections.Concurrent;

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

    private Task<GroundTile[]>? _cutting;

    protected override void OnCreated()
    {
        // Where a host draws, the tiles are wanted at the location's first picture: cut on other threads while the location is still
        // being put together, they are ready sooner.
        var stage = Runtime.Current.Stage;
        if (stage.IsDrawn)
        {
            _cutting = Task.Run(Cut);
        }

        stage.BeforeNextDraw(this, Lay);
    }

    // Cutting the tiles is most of the wait for a location's first picture, and touches nothing but this component's data.
    private GroundTile[] Cut()
    {
        var tiles = (Max - Min) / (Cell * GroundTile.Cells);
        var (columns, rows) = ((int)float.Ceiling(tiles.X), (int)float.Ceiling(tiles.Y));
        var spare = new ConcurrentBag<(MeshBuilder, MeshBuilder)>();
        return [.. Enumerable.Range(0, columns * rows).AsParallel().AsOrdered().Select(index =>
        {
            var builders = spare.TryTake(out var taken) ? taken : (new MeshBuilder(), new MeshBuilder());
            var tile = new GroundTile(this, index % columns, index / columns, builders);
            spare.Add(builders);
            return tile;
        })];
    }

    private void Lay()
    {
        var cut = _cutting?.GetAwaiter().GetResult() ?? Cut();
        _cutting = null;
        foreach (var tile in cut)
        {
            StaticPiece.Add(Owner, new Mesh(tile.Land), material: null, castsShadow: false);
            StaticPiece.Add(Owner, new Mesh(tile.Water), WaterMaterial, castsShadow: false);
        }
    }
}
