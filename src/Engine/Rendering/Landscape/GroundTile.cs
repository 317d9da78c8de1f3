namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>
/// The triangles of one square of the ground. Each facet is cut along the edges of the bands that cross it,
/// so that edges are smooth and nothing is drawn on top of anything else.
/// </summary>
internal sealed class GroundTile
{
    public const int Cells = 8;

    private const float Irregularity = 0.28f;
    private const float MottleLength = 7;

    /// <summary>A corner of the grid, with how deep it lies in each patch.</summary>
    private readonly record struct Node(Vector2 Point, float[] Depths);

    private readonly Ground _ground;
    private readonly MeshBuilder _land;
    private readonly MeshBuilder _water;

    // A facet is cut band by band; these hold its pieces meanwhile.
    private readonly List<Vector3> _piece = [];
    private List<Vector3> _rest = [];
    private List<Vector3> _spare = [];

    /// <param name="ground">What to cut.</param>
    /// <param name="column">Where the tile lies.</param>
    /// <param name="row">Where the tile lies.</param>
    /// <param name="builders">
    /// Builders to fill, emptied first. Tiles cut one after another can share them, so that their room is not grown anew for every tile.
    /// </param>
    public GroundTile(Ground ground, int column, int row, (MeshBuilder Land, MeshBuilder Water) builders)
    {
        _ground = ground;
        (_land, _water) = builders;
        _land.Clear();
        _water.Clear();
        var nodes = new Node[Cells + 1, Cells + 1];
        for (var x = 0; x <= Cells; x++)
        {
            for (var z = 0; z <= Cells; z++)
            {
                nodes[x, z] = NodeAt(column * Cells + x, row * Cells + z);
            }
        }

        for (var x = 0; x < Cells; x++)
        {
            for (var z = 0; z < Cells; z++)
            {
                var seed = Noise.Mix(column * Cells + x, row * Cells + z);
                Node[] corners = [nodes[x, z], nodes[x, z + 1], nodes[x + 1, z + 1], nodes[x + 1, z]];
                var first = seed & 1;
                AddFacet(corners[first], corners[first + 1], corners[first + 2], Noise.Signed(seed, 0));
                AddFacet(corners[first + 2], corners[(first + 3) % 4], corners[first], Noise.Signed(seed, 1));
            }
        }

        Land = _land.ToFaces();
        Water = _water.ToFaces();
    }

    public Face[] Land { get; }

    public Face[] Water { get; }

    /// <summary>Splits a convex piece of a facet, whose corners are weights of the facet's own, at one depth.</summary>
    private static void Split(List<Vector3> piece, Vector3 depths, float depth, List<Vector3> deeper, List<Vector3> shallower)
    {
        deeper.Clear();
        shallower.Clear();
        for (var i = 0; i < piece.Count; i++)
        {
            var (from, to) = (piece[i], piece[(i + 1) % piece.Count]);
            var (start, end) = (Vector3.Dot(from, depths) - depth, Vector3.Dot(to, depths) - depth);
            (start > 0 ? deeper : shallower).Add(from);
            if (start > 0 == end > 0)
            {
                continue;
            }

            var crossing = Vector3.Lerp(from, to, start / (start - end));
            deeper.Add(crossing);
            shallower.Add(crossing);
        }
    }

    private Node NodeAt(int x, int z)
    {
        var shift = Noise.InCube(Noise.Mix(z, x)) * Irregularity;
        var point = _ground.Min + new Vector2(x + shift.X, z + shift.Z) * _ground.Cell;
        return new Node(point, [.. _ground.Patches.Select(patch => patch.Depth(point))]);
    }

    private void AddFacet(Node a, Node b, Node c, float roll)
    {
        var shade = roll + 1.5f * Noise.Smooth(0, a.Point / MottleLength);
        _rest.Clear();
        _rest.AddRange([new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)]);
        for (var patch = 0; patch < _ground.Patches.Count && _rest.Count > 0; patch++)
        {
            var bands = _ground.Patches[patch].Bands;
            var depths = new Vector3(a.Depths[patch], b.Depths[patch], c.Depths[patch]);
            var deepest = Math.Max(depths.X, Math.Max(depths.Y, depths.Z));
            for (var band = bands.Count - 1; band >= 0; band--)
            {
                if (deepest <= bands[band].From)
                {
                    continue;
                }

                Split(_rest, depths, bands[band].From, _piece, _spare);
                (_rest, _spare) = (_spare, _rest);
                AddPiece(_piece, bands[band], bands[Math.Min(band + 1, bands.Count - 1)], depths);
            }
        }

        AddPiece(_rest, _ground.Base, _ground.Base, default);

        void AddPiece(List<Vector3> piece, GroundBand band, GroundBand next, Vector3 depths)
        {
            Span<Vector3> corners = stackalloc Vector3[piece.Count];
            for (var i = 0; i < piece.Count; i++)
            {
                var point = a.Point * piece[i].X + b.Point * piece[i].Y + c.Point * piece[i].Z;
                var share = next == band ? 0 : (Vector3.Dot(piece[i], depths) - band.From) / (next.From - band.From);
                corners[i] = point.OnGround(float.Lerp(band.Height, next.Height, share));
            }

            (band.IsWater ? _water : _land).AddFace(corners, band.Color.Shaded(1 + band.Vary * shade));
        }
    }
}
