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

    private GroundCache? _cache;
    private Task<(Face[] Land, Face[] Water)[]>? _cutting;

    /// <summary>The writing of freshly cut tiles to the cache, for the next start.</summary>
    internal Task Keeping { get; private set; } = Task.CompletedTask;

    protected override void OnCreated()
    {
        var runtime = Runtime.Current;
        if (runtime.CacheFolder is { } folder)
        {
            _cache = new GroundCache(Path.Combine(folder, GroundCache.FileName));
        }

        // Where a host draws, the tiles are wanted at the location's first picture: cut on other threads while the location is still
        // being put together, they are ready sooner.
        if (runtime.Stage.IsDrawn)
        {
            _cutting = Task.Run(Take);
        }

        runtime.Stage.BeforeNextDraw(this, Lay);
    }

    // The tiles depend only on this component's data, so the ones cut at an earlier start are as good as new.
    private (Face[] Land, Face[] Water)[] Take()
    {
        if (_cache is not { } cache)
        {
            return Cut();
        }

        var key = GroundCache.KeyOf(this);
        if (cache.Read(key) is { } kept)
        {
            return kept;
        }

        var tiles = Cut();
        Keeping = Task.Run(() => cache.Write(key, tiles));
        return tiles;
    }

    // Cutting the tiles is most of the wait for a location's first picture, and touches nothing but this component's data.
    private (Face[] Land, Face[] Water)[] Cut()
    {
        var tiles = (Max - Min) / (Cell * GroundTile.Cells);
        var (columns, rows) = ((int)float.Ceiling(tiles.X), (int)float.Ceiling(tiles.Y));
        var spare = new ConcurrentBag<(MeshBuilder, MeshBuilder)>();
        var cut = new (Face[] Land, Face[] Water)[columns * rows];
        Parallel.For(0, cut.Length, index =>
        {
            var builders = spare.TryTake(out var taken) ? taken : (new MeshBuilder(), new MeshBuilder());
            var tile = new GroundTile(this, index % columns, index / columns, builders);
            spare.Add(builders);
            cut[index] = (tile.Land, tile.Water);
        });
        return cut;
    }

    private void Lay()
    {
        var tiles = _cutting?.GetAwaiter().GetResult() ?? Take();
        _cutting = null;
        foreach (var (land, water) in tiles)
        {
            StaticPiece.Add(Owner, new Mesh(land), material: null, castsShadow: false);
            StaticPiece.Add(Owner, new Mesh(water), WaterMaterial, castsShadow: false);
        }
    }
}
