namespace Quorrel.Engine.Rendering;

/// <summary>Everything that is switched on and can be seen, for a host to draw.</summary>
public sealed class Stage
{
    private readonly HashSet<MeshView> _unsorted = [];
    private readonly Dictionary<MeshView, StaticChunk> _chunkOf = [];
    private readonly Dictionary<StaticChunk.Key, StaticChunk> _chunks = [];
    private readonly List<(SceneComponent Owner, Action Work)> _beforeDraw = [];

    public HashSet<MeshView> MovingViews { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<PostVolume> Volumes { get; } = [];

    /// <summary>The last one is in force.</summary>
    public List<Atmosphere> Atmospheres { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>Whether a host draws this stage. Work that only makes things to look at may then start early, on other threads.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>Puts off work that only makes things to look at, so that a game that is never drawn never does it.</summary>
    public void BeforeNextDraw(SceneComponent owner, Action work)
    {
        // With nobody drawing, the work of locations that are gone would pile up and keep them in memory.
        _beforeDraw.RemoveAll(waiting => waiting.Owner.IsDestroyed);
        _beforeDraw.Add((owner, work));
    }

    /// <summary>
    /// Sorts new static views into their chunks. That waits until now because a view is often placed after it is switched on.
    /// </summary>
    public Dictionary<StaticChunk.Key, StaticChunk>.ValueCollection GatherChunks()
    {
        while (_beforeDraw is [var waiting, ..])
        {
            _beforeDraw.RemoveAt(0);
            if (!waiting.Owner.IsDestroyed)
            {
                Guard.Run(waiting.Work);
            }
        }

        foreach (var view in _unsorted)
        {
            if (view.Mesh is not { Faces.Length: > 0 } mesh)
            {
                continue;
            }

            var bounds = mesh.Bounds.Transformed(view.Transform.WorldMatrix);
            var key = StaticChunk.Key.Of(view, bounds);
            if (!_chunks.TryGetValue(key, out var chunk))
            {
                _chunks[key] = chunk = new StaticChunk(key);
            }

            chunk.Add(view, bounds);
            _chunkOf[view] = chunk;
        }

        _unsorted.Clear();
        return _chunks.Values;
    }

    internal void Add(MeshView view)
    {
        (view.IsStatic && view.Tint.A >= 1 ? _unsorted : MovingViews).Add(view);
        Prepare(view.Mesh);
    }

    /// <summary>Where a host draws, a mesh that is about to be shown is built on another thread, beside the rest of a location's start.</summary>
    internal void Prepare(Mesh? mesh)
    {
        if (IsDrawn && mesh is { IsBuilt: false })
        {
            mesh.BuildAside();
        }
    }

    internal void Remove(MeshView view)
    {
        if (MovingViews.Remove(view) || _unsorted.Remove(view) || !_chunkOf.Remove(view, out var chunk))
        {
            return;
        }

        chunk.Remove(view);
        if (chunk.Views.Count == 0)
        {
            _chunks.Remove(chunk.Identity);
        }
    }
}
