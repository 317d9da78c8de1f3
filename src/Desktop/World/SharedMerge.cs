using System.Runtime.InteropServices;
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>
/// Merges what moves on the pool while the game's thread goes on with the rest of the frame. The copies to merge are cut into runs in
/// their order; each run is merged into soups of its own, and those are joined in the same order, so every soup ends as it would if
/// one thread had merged all of it. When the game's thread needs the soups it merges whatever runs no other thread has begun, so a
/// busy pool makes it wait no longer than for the runs under way.
/// </summary>
internal sealed class SharedMerge : IThreadPoolWorkItem, IDisposable
{
    /// <summary>Source faces in a run: few enough that the runs even out between threads, many for each to be worth a handover.</summary>
    private const int FacesPerRun = 600;

    /// <summary>Few: software GL fills the last picture's pixels on the other cores meanwhile.</summary>
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 4, 0, 3);

    private readonly List<Copy> _copies = [];
    private readonly List<int> _runEnds = [];
    private readonly List<TriangleSoup> _soups = [];
    private readonly Dictionary<TriangleSoup, int> _soupIndex = new(ReferenceEqualityComparer.Instance);
    // Each run's own soups, made as a run first needs them and kept.
    private readonly List<TriangleSoup?[]> _runSoups = [];
    private readonly ManualResetEventSlim _done = new();
    private readonly Plane[] _surround = new Plane[4];
    private int _runFaces;
    private bool _started;
    private int _next = int.MaxValue / 2;
    private int _left;
    private Exception? _fault;

    /// <summary>Starts a frame's merge into soups that have just been emptied.</summary>
    public void Begin(ReadOnlySpan<Plane> surround)
    {
        surround.CopyTo(_surround);
        _copies.Clear();
        _runEnds.Clear();
        _soups.Clear();
        _soupIndex.Clear();
        _runFaces = 0;
    }

    /// <summary>
    /// Adds a copy of a mesh to <paramref name="soup"/>, as <see cref="TriangleSoup.Add"/> does; <paramref name="fenced"/> then takes
    /// its faces beyond the surround out, as <see cref="TriangleSoup.Fence"/> does, into <paramref name="beyond"/> if there is one.
    /// </summary>
    public void Add(
        TriangleSoup soup, Mesh mesh, in Matrix4x4 pose, Look look, (Vector3 Eye, Vector3 ToSun) watchers, bool fenced,
        TriangleSoup? beyond)
    {
        _copies.Add(new Copy(IndexOf(soup), mesh, pose, look, watchers, fenced, beyond is null ? -1 : IndexOf(beyond)));
        _runFaces += mesh.Faces.Length;
        if (_runFaces >= FacesPerRun)
        {
            _runEnds.Add(_copies.Count);
            _runFaces = 0;
        }
    }

    /// <summary>Hands what was added to the pool, which merges it while the game's thread goes on.</summary>
    public void Start()
    {
        if (_runFaces > 0)
        {
            _runEnds.Add(_copies.Count);
        }

        var runs = _runEnds.Count;
        if (runs == 0)
        {
            return;
        }

        for (var run = _runSoups.Count; run < runs; run++)
        {
            _runSoups.Add([]);
        }

        for (var run = 1; run < runs; run++)
        {
            var own = _runSoups[run];
            if (own.Length < _soups.Count)
            {
                Array.Resize(ref own, _soups.Count);
                _runSoups[run] = own;
            }

            foreach (var soup in own)
            {
                soup?.Clear();
            }
        }

        _fault = null;
        _left = runs;
        _done.Reset();
        Volatile.Write(ref _next, 0);
        _started = true;
        for (var helper = 0; helper < Math.Min(Helpers, runs); helper++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Merges what the pool has not begun, waits for the rest, and joins it all in the soups.</summary>
    public void Finish()
    {
        if (!_started)
        {
            return;
        }

        _started = false;
        var runs = _runEnds.Count;
        Work();
        _done.Wait();
        // A helper that starts late must find nothing left to take, even once the next frame's copies are being added.
        Volatile.Write(ref _next, int.MaxValue / 2);
        if (_fault is { } fault)
        {
            throw new InvalidOperationException("Merging what moves failed.", fault);
        }

        for (var run = 1; run < runs; run++)
        {
            for (var soup = 0; soup < _soups.Count; soup++)
            {
                if (_runSoups[run][soup] is { } part)
                {
                    _soups[soup].Append(part);
                }
            }
        }
    }

    public void Dispose() => _done.Dispose();

    void IThreadPoolWorkItem.Execute() => Work();

    private int IndexOf(TriangleSoup soup)
    {
        if (!_soupIndex.TryGetValue(soup, out var index))
        {
            _soupIndex[soup] = index = _soups.Count;
            _soups.Add(soup);
        }

        return index;
    }

    private void Work()
    {
        for (var run = Interlocked.Increment(ref _next) - 1; run < _runEnds.Count; run = Interlocked.Increment(ref _next) - 1)
        {
            try
            {
                Merge(run);
            }
            catch (Exception fault)
            {
                _fault = fault;
            }
            finally
            {
                if (Interlocked.Decrement(ref _left) == 0)
                {
                    _done.Set();
                }
            }
        }
    }

    // The first run goes straight into the soups, which nothing else touches until all runs are done.
    private void Merge(int run)
    {
        var soups = run == 0 ? null : _runSoups[run];
        for (var index = run == 0 ? 0 : _runEnds[run - 1]; index < _runEnds[run]; index++)
        {
            ref readonly var copy = ref CollectionsMarshal.AsSpan(_copies)[index];
            var soup = SoupOf(copy.Soup, soups);
            var first = soup.Vertices.Length;
            soup.Add(copy.Mesh, copy.Pose, copy.Look, copy.Watchers);
            if (copy.Fenced)
            {
                soup.Fence(first, _surround, copy.Beyond < 0 ? null : SoupOf(copy.Beyond, soups));
            }
        }
    }

    private TriangleSoup SoupOf(int index, TriangleSoup?[]? own) => own is null ? _soups[index] : own[index] ??= new TriangleSoup(0);

    private readonly record struct Copy(
        int Soup, Mesh Mesh, Matrix4x4 Pose, Look Look, (Vector3 Eye, Vector3 ToSun) Watchers, bool Fenced, int Beyond);
}
