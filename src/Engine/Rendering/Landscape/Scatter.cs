using Quorrel.Engine.Rendering.Models;

namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>
/// Strews models over footprints of the world, the same way every time and only once something draws them. They stop nobody.
/// </summary>
public sealed class Scatter : SceneComponent
{
    private const float Irregularity = 0.38f;

    /// <summary>Each copy is one of these; list a model twice for more of it.</summary>
    public List<ModelAsset> Models = [];

    public List<Footprint> Over = [];
    public List<Footprint> Except = [];
    public float Spacing = 3;

    /// <summary>The share of the places that get a copy.</summary>
    public float Chance = 1;

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 Scale = new(0.8f, 1.2f);

    /// <summary>The distance kept from the bare patches of the ground that this object is under; none, to stand on them too.</summary>
    public float? Clearance;

    public float Height;
    public int Seed;

    /// <summary>How many degrees a copy may be turned either way.</summary>
    public float Turn = 180;

    /// <summary>How much copies differ in brightness.</summary>
    public float Tone = 0.08f;

    public Material? Material;
    public bool CastsShadow = true;

    private Task<List<(Vector2 Point, int Seed)>>? _placing;

    /// <summary>Where the copies stand, each with a seed of its own.</summary>
    public IEnumerable<(Vector2 Point, int Seed)> Places() => Places(Owner.GetInParents<Ground>());

    // Reads nothing but the footprints and the ground's patches, which content sets and nothing changes.
    private IEnumerable<(Vector2 Point, int Seed)> Places(Ground? ground)
    {
        var first = Over.Select(footprint => footprint.Extent.Min).Aggregate(Vector2.Min) / Spacing;
        var last = Over.Select(footprint => footprint.Extent.Max).Aggregate(Vector2.Max) / Spacing;
        for (var row = (int)float.Floor(first.Y); row <= last.Y; row++)
        {
            for (var column = (int)float.Floor(first.X); column <= last.X; column++)
            {
                var seed = Noise.Mix(Noise.Mix(Seed, row), column);
                var shift = Noise.InCube(seed) * Irregularity;
                var point = new Vector2(column + (row & 1) / 2f + shift.X, row + shift.Z) * Spacing;
                if (Noise.Unit(seed, 3) < Chance && Covers(Over, point) && !Covers(Except, point)
                    && (Clearance is not { } clearance || ground == null || ground.IsFree(point, clearance)))
                {
                    yield return (point, seed);
                }
            }
        }
    }

    protected override void OnCreated()
    {
        // Where a host draws, the copies are wanted at the location's first picture: their places, which take longer to find than the
        // copies take to make, are found on another thread while the location is still being put together.
        var stage = Runtime.Current.Stage;
        if (stage.IsDrawn)
        {
            var ground = Owner.GetInParents<Ground>();
            _placing = Task.Run(() => Places(ground).ToList());
        }

        stage.BeforeNextDraw(this, Strew);
    }

    private static bool Covers(List<Footprint> footprints, Vector2 point) => footprints.Exists(footprint => footprint.Depth(point) > 0);

    private void Strew()
    {
        var places = _placing?.GetAwaiter().GetResult() ?? Places();
        _placing = null;
        foreach (var (point, seed) in places)
        {
            var model = Models[(int)(Noise.Unit(seed, 4) * Models.Count)];
            var view = StaticPiece.Add(Owner, model.At().WholeMesh, Material, CastsShadow);
            view.Tint = Color.White.Shaded(1 - Tone * 2 * Noise.Unit(seed, 5));
            view.Transform.Position = point.OnGround(Height);
            view.Transform.LocalRotation = Maths.Euler(0, Noise.Signed(seed, 6) * Turn, 0);
            view.Transform.LocalScale = new Vector3(float.Lerp(Scale.X, Scale.Y, Noise.Unit(seed, 7)));
        }
    }
}
