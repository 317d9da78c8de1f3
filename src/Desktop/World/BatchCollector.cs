using Grimhold.Desktop.Graphics;
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>Triangles that one draw call shows.</summary>
/// <param name="BlobFree">How many vertices at the start of the buffer belong to faces that no blob shadow can darken.</param>
/// <param name="UnderBlobs">Where the faces after those read the ground map; without it, all of them read it.</param>
internal readonly record struct Batch(
    VertexBuffer<WorldVertex> Buffer, Material? Material, bool CastsShadow, bool SeeThrough, bool InPicture, int BlobFree = 0,
    BlobFaces? UnderBlobs = null);

/// <summary>
/// Turns the visible part of a stage into a few batches: a kept one for each static chunk, and fresh ones for all that moves.
/// </summary>
internal sealed class BatchCollector(ViewVolume view) : IDisposable
{
    /// <summary>Frames after which a buffer that is not drawn gives its memory back.</summary>
    private const int Patience = 900;

    /// <summary>How far from their emitter particles are expected to fly.</summary>
    private const float ParticleReach = 8;

    private readonly Dictionary<StaticChunk, Kept> _chunks = [];
    private readonly Dictionary<(Material? Material, bool CastsShadow, bool SeeThrough, bool InPicture), Kept> _streams = [];
    private readonly List<(Matrix4x4 Pose, Color Color)> _particles = [];
    private readonly TriangleSoup _scratch = new();
    private readonly SharedMerge _merge = new();
    private readonly List<((Material? Material, bool CastsShadow, bool SeeThrough, bool InPicture) Key, Kept Stream)> _moving = [];
    private bool _movingBlobs;
    private bool _unfinished;
    private long _frame;

    public List<Batch> Batches { get; } = [];

    /// <summary>With <paramref name="blobs"/> shadows are painted there; without, those who throw one into the picture are kept.</summary>
    public void Collect(Stage stage, Vector3 toSun, GroundMap? blobs)
    {
        FinishMoving();
        _frame++;
        Batches.Clear();
        foreach (var stream in _streams.Values)
        {
            stream.Soup.Clear();
            stream.TakeTurns();
        }

        _merge.Begin(view.Surround);
        CollectMoving(stage, toSun, blobs);
        CollectParticles(stage);
        _merge.Start();

        // What moves is drawn before what stands still, as it is listed; its batches are filled in once it is merged.
        _moving.Clear();
        foreach (var (key, stream) in _streams)
        {
            _moving.Add((key, stream));
            Batches.Add(default);
        }

        (_movingBlobs, _unfinished) = (blobs is not null, true);
        CollectStatic(stage, toSun, blobs);
        Forget(_chunks, static chunk => chunk.Views.Count == 0);
    }

    /// <summary>
    /// Waits until what moves has been merged, on other threads while the game's thread went on, and puts it in its batches. Nothing
    /// may draw the batches before.
    /// </summary>
    public void FinishMoving()
    {
        if (!_unfinished)
        {
            return;
        }

        _unfinished = false;
        _merge.Finish();
        var filled = 0;
        foreach (var (key, stream) in _moving)
        {
            var blobFree = !_movingBlobs || key.SeeThrough ? 0 : stream.Soup.SetAsideFacesUnderBlobs();
            stream.Buffer.Upload(stream.Soup.Vertices);
            if (stream.Buffer.Count > 0)
            {
                Batches[filled++] = new Batch(stream.Buffer, key.Material, key.CastsShadow, key.SeeThrough, key.InPicture, blobFree);
            }
        }

        Batches.RemoveRange(filled, _moving.Count - filled);
        Forget(_streams, static _ => false);
    }

    /// <summary>Parts the still faces that a blob could darken by whether one painted on <paramref name="blobs"/> does.</summary>
    public void FindBlobs(GroundMap blobs)
    {
        foreach (var batch in Batches)
        {
            if (batch.InPicture)
            {
                batch.UnderBlobs?.Part(blobs.Shades);
            }
        }
    }

    public void Dispose()
    {
        _merge.Finish();
        _merge.Dispose();
        foreach (var kept in _chunks.Values.Concat(_streams.Values))
        {
            kept.Dispose();
        }
    }

    private static bool IsSeeThrough(Material? material) => material?.FloatOr("opacity", 1) < 1;

    private void CollectMoving(Stage stage, Vector3 toSun, GroundMap? blobs)
    {
        foreach (var item in stage.MovingViews)
        {
            if (item.Mesh is not { } mesh || item.Tint.A <= 0)
            {
                continue;
            }

            var pose = item.Transform.WorldMatrix;
            var bounds = mesh.Bounds.Transformed(pose);
            var casts = item.CastsShadow && item.Tint.A > 0.5f;
            if (!(casts ? view.SeesWithShadow(bounds, toSun) : view.Sees(bounds)))
            {
                continue;
            }

            if (casts)
            {
                blobs?.AddBlob(bounds, toSun);
            }

            // Software GL clips what reaches beyond the viewport on a slow path, for the whole stretch of the draw that holds it. The
            // faces of a long thing that lie wholly beyond the picture's surround cannot be seen; they are drawn only where their
            // shadows may show.
            var (seeThrough, shadowed) = (item.Tint.A < 1 || IsSeeThrough(item.Material), casts && blobs is null);
            var fenced = !view.Surrounds(bounds);
            _merge.Add(
                Stream(item.Material, casts, seeThrough), mesh, pose, new Look(item.Tint, item.Flash),
                (view.Eye, shadowed ? toSun : Vector3.Zero), fenced,
                fenced && shadowed ? Stream(item.Material, casts, seeThrough, inPicture: false) : null);
        }
    }

    private void CollectParticles(Stage stage)
    {
        foreach (var emitter in stage.Emitters)
        {
            var reach = new Bounds(emitter.Transform.Position, emitter.Area / 2 + new Vector3(ParticleReach));
            if (!emitter.IsPlaying || !view.Sees(reach))
            {
                continue;
            }

            _particles.Clear();
            emitter.Sample(_particles);
            var mesh = ParticleMeshes.Of(emitter.Shape);
            var fenced = !view.Surrounds(reach);
            foreach (var (pose, color) in _particles)
            {
                var look = new Look(color, 0, emitter.Glowing);
                _merge.Add(Stream(null, false, color.A < 1), mesh, pose, look, (view.Eye, Vector3.Zero), fenced, null);
            }
        }
    }

    private void CollectStatic(Stage stage, Vector3 toSun, GroundMap? blobs)
    {
        foreach (var chunk in stage.GatherChunks())
        {
            var (_, _, material, casts) = chunk.Identity;
            var inPicture = view.Sees(chunk.Bounds);
            if (!inPicture && !(casts && blobs is null && view.SeesWithShadow(chunk.Bounds, toSun)))
            {
                continue;
            }

            var seeThrough = IsSeeThrough(material);
            var merged = Merged(chunk, seeThrough, material);
            Batches.Add(new Batch(merged.Buffer, material, casts, seeThrough, inPicture, merged.BlobFree, merged.UnderBlobs));
            if (!casts || blobs is null)
            {
                continue;
            }

            foreach (var bounds in chunk.Views.Values)
            {
                blobs.AddBlob(bounds, toSun);
            }
        }
    }

    private Kept Merged(StaticChunk chunk, bool seeThrough, Material? material)
    {
        if (!_chunks.TryGetValue(chunk, out var kept))
        {
            _chunks[chunk] = kept = new Kept(new VertexBuffer<WorldVertex>(WorldVertex.Layout, changesOften: false), _scratch);
        }

        kept.LastUsed = _frame;
        if (kept.Version == chunk.Version)
        {
            return kept;
        }

        kept.Version = chunk.Version;
        kept.Soup.Clear();
        foreach (var item in chunk.Views.Keys)
        {
            kept.Soup.Add(item.Mesh!, item.Transform.WorldMatrix, new Look(item.Tint));
        }

        // Blended faces are drawn in the order they were added.
        kept.BlobFree = seeThrough ? 0 : kept.Soup.SetAsideFacesUnderBlobs();
        // Swaying moves where a face reads the ground map, so faces that sway always read it.
        var still = material?.FloatOr("sway", 0) is null or 0;
        kept.UnderBlobs = !seeThrough && still && kept.BlobFree < kept.Soup.Vertices.Length
            ? new BlobFaces(kept.BlobFree, kept.Soup.GroundMapAreas(kept.BlobFree))
            : null;
        kept.Buffer.Upload(kept.Soup.Vertices);
        return kept;
    }

    private TriangleSoup Stream(Material? material, bool casts, bool seeThrough, bool inPicture = true)
    {
        if (!_streams.TryGetValue((material, casts, seeThrough, inPicture), out var kept))
        {
            _streams[(material, casts, seeThrough, inPicture)] = kept = new Kept(
                new VertexBuffer<WorldVertex>(WorldVertex.Layout, changesOften: true), new TriangleSoup(),
                new VertexBuffer<WorldVertex>(WorldVertex.Layout, changesOften: true));
        }

        kept.LastUsed = _frame;
        return kept.Soup;
    }

    private void Forget<TKey>(Dictionary<TKey, Kept> buffers, Func<TKey, bool> isGone)
        where TKey : notnull
    {
        foreach (var (key, kept) in buffers)
        {
            if ((isGone(key) || _frame - kept.LastUsed > Patience) && buffers.Remove(key))
            {
                kept.Dispose();
            }
        }
    }

    private sealed class Kept(VertexBuffer<WorldVertex> buffer, TriangleSoup soup, VertexBuffer<WorldVertex>? other = null) : IDisposable
    {
        public VertexBuffer<WorldVertex> Buffer { get; private set; } = buffer;

        /// <summary>
        /// For what is filled anew in every frame: the buffer of the frame before, which may still be drawn from while this frame's
        /// is filled. Software GL would wait for that picture to be done before it let the buffer be written.
        /// </summary>
        public VertexBuffer<WorldVertex>? Other { get; private set; } = other;

        public TriangleSoup Soup { get; } = soup;

        public long LastUsed { get; set; }

        public int Version { get; set; } = -1;

        public int BlobFree { get; set; }

        public BlobFaces? UnderBlobs { get; set; }

        public void TakeTurns()
        {
            if (Other is { } other)
            {
                (Buffer, Other) = (other, Buffer);
            }
        }

        public void Dispose()
        {
            Buffer.Dispose();
            Other?.Dispose();
        }
    }
}
