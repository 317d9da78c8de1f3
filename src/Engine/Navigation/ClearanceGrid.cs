namespace Quorrel.Engine.Navigation;

/// <summary>
/// The walkable ground as a grid of signed distances: how far an agent's centre is from the nearest place it may not be.
/// Interpolating distances keeps round and slanted walls smooth, where open and closed cells would make stairs of them.
/// </summary>
internal sealed class ClearanceGrid
{
    public const float Spacing = 0.5f;

    /// <summary>How far an agent's centre stays from every wall.</summary>
    private const float BodyRadius = 0.4f;

    /// <summary>Distances are only measured up to here.</summary>
    private const float Reach = 1.5f;

    /// <summary>A node has to be this clear for routes to use it.</summary>
    private const float RouteMargin = 0.03f;

    /// <summary>Slack for rounding, so that a point just pushed out of a wall, or on a seam between areas, counts as walkable.</summary>
    private const float Tolerance = 0.02f;

    /// <summary>Less than the thinnest wall with a body radius on each side, so that no stride steps over one.</summary>
    private const float Stride = 0.2f;

    /// <summary>A motion that keeps less than this share of its pace in its own direction counts as stopped head-on.</summary>
    private const float HeadOnShare = 0.35f;

    /// <summary>
    /// How far to either side a way past is looked for: round the widest post or table, and round a wall's end from some 2.7 m
    /// short of it. From the camera's height, a hero standing 2.3 m along the palisade from a gate still looks pressed against
    /// the gate's post, and whoever steers him straight at the wall there expects to slip past it into the gate.
    /// </summary>
    private const float SidestepReach = 3.5f;

    /// <summary>
    /// How much farther a way past is looked for on the side away from the viewer. Seen from above and in front, a walker's body
    /// is drawn reaching up the screen over what lies just beyond him there: pressed against a river bank some 3 m short of a
    /// bridge's end, the hero seems to stand right under its post.
    /// </summary>
    private const float FarSideReach = 1f;

    /// <summary>
    /// How far a way past is looked for on one side when the other side is closed: in a dead end, such as the gap behind a stall
    /// with crates at its far end, the way out is the way he came in, even from the far end of something wider than the usual reach.
    /// </summary>
    private const float DeadEndReach = 5.5f;

    /// <summary>
    /// How far a way past is looked for on the side a push leans towards, however little, when it meets something nearly head-on
    /// as he walks straight: a drag on the stick is never quite square to a fence, and whoever drags towards a point beyond one
    /// expects to be led along it to its end, not to stand at its middle. Slid into something along a wall, he may lean back the
    /// way he came, and is not sent back along it.
    /// </summary>
    private const float LeanReach = 5.5f;

    /// <summary>A push whose slide along what stopped it keeps this share of its pace leans that way.</summary>
    private const float LeanShare = 0.03f;

    private const float SidestepSpacing = 0.2f;

    /// <summary>
    /// Round the widest prop that stands by a wall: how far out from the wall a way past it is looked for, also along the way he was
    /// sliding. Farther out, such a way runs along another wall: pushed at a slant into a corner, he slid along one wall into the other.
    /// </summary>
    private const float WedgeReach = 2f;

    /// <summary>
    /// How far along the wall the way on has to run clear past such a prop, also along the way he was sliding. Climbing round the
    /// rounded corner of what stopped him turns his slide aside for a few steps, and a way only 1 m clear along that led into it again.
    /// </summary>
    private const float WedgeLookahead = 2.5f;

    /// <summary>A push between these shares of the view's direction runs at a slant to it, as two keys held together push.</summary>
    private const float SlantFrom = 0.6f;

    private const float SlantTo = 0.8f;

    /// <summary>How far back along a wall from a prop that stands on it the wall is felt for.</summary>
    private const float WedgeBack = 0.6f;

    /// <summary>A step aside that keeps less than this share of itself meets a wall within its length.</summary>
    private const float ShutShare = 0.8f;

    /// <summary>
    /// A way aside that keeps less than this share of its pace sideways runs into something and goes no farther. Climbing round a
    /// prop that stands by a wall keeps little more than half at first.
    /// </summary>
    private const float AsideShare = 0.5f;

    /// <summary>A way aside that keeps less than this share of its pace sideways climbs round something rather than along a wall.</summary>
    private const float StraightShare = 0.9f;

    /// <summary>How far on from a sidestep the way has to be clear, or is walked while climbing round a prop, for it to count as a way past.</summary>
    private const float SidestepLookahead = 1f;

    /// <summary>The share of its pace that the way on from a sidestep keeps when it leads past.</summary>
    private const float OpenShare = 0.5f;

    /// <summary>A step round goes on only while the walker keeps nearly the course he was stopped on.</summary>
    private const float SidestepCourse = 0.9f;

    /// <summary>A step round ends once the way on keeps this share of its pace.</summary>
    private const float FreeShare = 0.95f;

    /// <summary>How far a walker stepping round something may slide on along it before what stops him next counts as new.</summary>
    private const float SlidPast = 2.5f;

    /// <summary>A step round that keeps less than this share of its pace sideways has met something else, and ends.</summary>
    private const float DetourShare = 0.1f;

    /// <summary>
    /// A push that was sliding along a wall at a slant of up to some 60 degrees to it, not straight, looks for a way round along
    /// the wall when it stops.
    /// </summary>
    private const float GlideShare = 0.5f;

    /// <summary>A walker who went on nearly the way he was pushed was not sliding along anything.</summary>
    private const float StraightGlide = 0.95f;

    private readonly Vector2 _origin;
    private readonly float[] _ground;
    private readonly float[] _clearance;
    private readonly float[] _measured;
    private readonly List<float> _crossings = [];

    public ClearanceGrid(IReadOnlyList<Outline> areas)
    {
        var border = new Vector2(Reach + Spacing);
        var min = areas.Count == 0 ? Vector2.Zero : areas.Select(area => area.Min).Aggregate(Vector2.Min);
        var max = areas.Count == 0 ? Vector2.Zero : areas.Select(area => area.Max).Aggregate(Vector2.Max);
        _origin = Vector2.Round(min - border);
        Width = (int)((max.X + border.X - _origin.X) / Spacing) + 2;
        Height = (int)((max.Y + border.Y - _origin.Y) / Spacing) + 2;
        _ground = new float[Width * Height];
        _clearance = new float[Width * Height];
        _measured = new float[Width * Height];
        JoinAreas(areas);
    }

    public int Width { get; }
    public int Height { get; }
    public NodeRange Whole => new(0, 0, Width - 1, Height - 1);

    public float this[int node] => _clearance[node];

    public bool IsOpen(int node) => _clearance[node] >= RouteMargin;

    public Vector2 PositionOf(int node) => PositionOf(node % Width, node / Width);

    public Vector2 PositionOf(int x, int y) => new(_origin.X + x * Spacing, _origin.Y + y * Spacing);

    public (int X, int Y) NodeNear(Vector2 point) =>
        ((int)float.Round((point.X - _origin.X) / Spacing), (int)float.Round((point.Y - _origin.Y) / Spacing));

    /// <summary>The nodes whose distance a figure can change.</summary>
    public NodeRange RangeOf(Outline outline) => RangeAround(outline.Min, outline.Max, Reach);

    /// <summary>Puts the bare ground back, ready for the obstacles to be cut out of it again.</summary>
    public void Restore(NodeRange range)
    {
        for (var y = range.MinY; y <= range.MaxY && !range.IsEmpty; y++)
        {
            var first = y * Width + range.MinX;
            Array.Copy(_ground, first, _clearance, first, range.MaxX - range.MinX + 1);
        }
    }

    public void CutOut(Outline obstacle, NodeRange within)
    {
        var range = RangeOf(obstacle).Within(within);
        if (range.IsEmpty)
        {
            return;
        }

        Measure(obstacle, range);
        for (var y = range.MinY; y <= range.MaxY; y++)
        {
            for (var node = y * Width + range.MinX; node <= y * Width + range.MaxX; node++)
            {
                _clearance[node] = float.Min(_clearance[node], _measured[node] - BodyRadius);
            }
        }
    }

    public bool IsWalkable(Vector2 point) => Sample(point, out _) >= -Tolerance;

    public bool IsLineClear(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var direction = length > 0 ? (to - from) / length : Vector2.Zero;
        for (var travelled = 0f; travelled < length;)
        {
            var clearance = Sample(from + direction * travelled, out _);
            if (clearance < -Tolerance)
            {
                return false;
            }

            travelled += float.Max(Stride, clearance);
        }

        return IsWalkable(to);
    }

    /// <summary>
    /// Moves a walkable point by an offset, keeping only the part of the motion that runs along any wall it meets. It never goes
    /// back against the offset: pressed into a corner, each wall's push out carried him a little way back along the other, and he
    /// rocked to and fro there for as long as he was pushed.
    /// </summary>
    public Vector2 Slide(Vector2 point, Vector2 offset)
    {
        var strides = (int)(offset.Length() / Stride) + 1;
        var stride = offset / strides;
        for (var i = 0; i < strides && TryPushOut(point + stride, out var next) && Vector2.Dot(next - point, stride) >= 0; i++)
        {
            point = next;
        }

        return point;
    }

    /// <summary>
    /// Slides as <see cref="Slide"/> does, except that a motion stopped nearly head-on by a post or a corner turns aside, towards the
    /// nearer way past it, as a walker steps round what is in his way. A long wall met head-on still stops it. <paramref name="away"/>
    /// is the flat direction the viewer looks in, or zero when none looks on. <paramref name="sidestep"/> carries a step round from
    /// one move to the next: the walker keeps to the side he took until the way on no longer leads him back. <paramref name="glide"/>
    /// is the direction he last moved in, or zero.
    /// </summary>
    public Vector2 SlideRound(Vector2 point, Vector2 offset, Vector2 away, ref Sidestep sidestep, Vector2 glide = default)
    {
        var slid = Slide(point, offset);
        var length = offset.Length();
        if (length < 1e-5f)
        {
            return slid;
        }

        var ahead = offset / length;
        if (sidestep.IsUnderWay && Vector2.Dot(ahead, sidestep.Course) >= SidestepCourse && sidestep.Left > 0)
        {
            // Round a prop that stands by a wall, the way on first leads back into the wedge between them: he keeps stepping aside
            // until it leads round the prop's far side, or runs free.
            var way = sidestep.Way;
            var toSide = new Vector2(-way.Y, way.X) * sidestep.Sign;
            var onward = Vector2.Dot(slid - point, way);
            if (onward >= HeadOnShare * length && Vector2.Dot(slid - point, toSide) >= -Tolerance * length)
            {
                sidestep = onward >= FreeShare * length || IsLineClear(slid, slid + way * SidestepLookahead)
                    ? default
                    : sidestep with { Slid = sidestep.Slid + Vector2.Distance(slid, point) };
                return slid;
            }

            // Slid on far along what he stepped round, he has left it behind: what stops him now is something else, and the side he
            // took round the first says nothing of the way round it.
            var stepped = Slide(point, toSide * length);
            var went = Vector2.Dot(stepped - point, toSide);
            if (went >= DetourShare * length && sidestep.Slid < SlidPast)
            {
                sidestep = sidestep with { Left = sidestep.Left - went };
                return stepped;
            }
        }

        sidestep = default;
        if (Vector2.Dot(slid - point, ahead) >= HeadOnShare * length)
        {
            return slid;
        }

        // Pushed at a slant into a wall and sliding along it into a prop that stands on it, he looks aside from the way he was
        // sliding: the push's own way aside runs into the wall or the prop.
        var glides = Vector2.Dot(glide, ahead) is >= GlideShare and < StraightGlide;
        var leanReach = glide == Vector2.Zero || Vector2.Dot(glide, ahead) >= StraightGlide ? LeanReach : SidestepReach;
        return TryStepAside(point, slid, ahead, ahead, length, away, ref sidestep, out var round, leanReach, glides ? glide : default)
            || (glides && TryStepAside(point, slid, glide, ahead, length, away, ref sidestep, out round, most: WedgeReach, lookahead: WedgeLookahead))
            || (float.Abs(Vector2.Dot(ahead, away)) is >= SlantFrom and <= SlantTo
                && TryRoundWedge(point, slid, ahead, length, away, ref sidestep, out round))
            ? round
            : slid;
    }

    /// <summary>
    /// Pushed at a slant to the view, as two keys held together push, straight into the wedge between a wall and a prop that stands
    /// on it, with no slide along the wall first: walls stand square to the view, so the wall runs at 45 degrees to the push, one
    /// way or the other. Along the wall the way on runs clear past the prop, with the wall beside it.
    /// </summary>
    private bool TryRoundWedge(Vector2 point, Vector2 slid, Vector2 ahead, float length, Vector2 away, ref Sidestep sidestep, out Vector2 stepped)
    {
        const float Half = 0.7071068f;
        foreach (var turn in (ReadOnlySpan<float>)[-1, 1])
        {
            var way = new Vector2(Half * ahead.X - turn * Half * ahead.Y, turn * Half * ahead.X + Half * ahead.Y);

            // Back along a wall, away from the prop, he slides on at full pace and the wall stands right beside him; back from a long
            // wall met head-on, or out of a corner, he leaves the wall behind.
            var back = Slide(slid, -way * WedgeBack);
            var wall = WallBeside(back, new Vector2(-way.Y, way.X));
            if (wall != 0 && Vector2.Dot(slid - back, way) >= FreeShare * WedgeBack
                && TryStepAside(point, slid, way, ahead, length, away, ref sidestep, out stepped, wedge: true))
            {
                if (sidestep.Sign == -wall)
                {
                    return true;
                }

                sidestep = default;
            }
        }

        stepped = slid;
        return false;
    }

    /// <summary>
    /// Looks from where a motion stopped for the nearest opening at either side of a way, the way it already leans first. Each way
    /// aside slides along what it brushes, as the walker would, so that a push a little askew of a wall still finds the way past
    /// along it, and the way round a prop standing by a wall climbs round the prop. Round a <paramref name="wedge"/>, the way runs along
    /// a wall: only a short way out from the wall counts, past the prop, with the wall's side shut. No way farther aside than
    /// <paramref name="most"/> counts, and a way on counts once it is clear for <paramref name="lookahead"/>. The side a push leans to is
    /// searched as far as <paramref name="leanReach"/>. A way out back along <paramref name="slidIn"/>, the way he slid in at a slant
    /// along a wall, is no dead end's: pushed on into what stopped him there, he stays, as in a corner.
    /// </summary>
    private bool TryStepAside(
        Vector2 point, Vector2 slid, Vector2 way, Vector2 course, float length, Vector2 away, ref Sidestep sidestep, out Vector2 stepped,
        float leanReach = SidestepReach, Vector2 slidIn = default, bool wedge = false, float most = float.MaxValue,
        float lookahead = SidestepLookahead)
    {
        var side = new Vector2(-way.Y, way.X);
        var lean = Vector2.Dot(slid - point, side);
        var first = lean < 0 ? -1 : 1;
        var leans = float.Abs(lean) >= LeanShare * length;
        var left = length - Vector2.Distance(slid, point);
        Span<Vector2> aside = [slid, slid];
        Span<bool> blocked = [false, false];
        Span<bool> climbing = [false, false];
        for (var step = 1; step * SidestepSpacing <= DeadEndReach + FarSideReach + Tolerance; step++)
        {
            var reach = step * SidestepSpacing;
            for (var turn = 0; turn < 2; turn++)
            {
                var sign = turn == 0 ? first : -first;
                var deadEnd = blocked[1 - turn] && Vector2.Dot(side * sign, slidIn) > -GlideShare;
                var farthest = float.Min(most, wedge ? WedgeReach : deadEnd ? DeadEndReach : leans && turn == 0 ? leanReach : SidestepReach);
                if (blocked[turn] || reach > farthest + FarSideReach * float.Max(0, Vector2.Dot(side * sign, away)) + Tolerance)
                {
                    continue;
                }

                var next = Slide(aside[turn], side * (sign * SidestepSpacing));
                var went = Vector2.Dot(next - aside[turn], side * sign);
                if (went < SidestepSpacing * AsideShare)
                {
                    blocked[turn] = true;
                    continue;
                }

                aside[turn] = next;
                climbing[turn] |= went < SidestepSpacing * StraightShare;
                var open = wedge
                    ? blocked[1 - turn] && IsLineClear(next, next + way * WedgeLookahead)
                    : IsLineClear(next, next + way * lookahead) || (climbing[turn] && LeadsOn(next, way, side * sign));
                if (open)
                {
                    sidestep = new Sidestep(course, way, sign, reach + SidestepLookahead);
                    stepped = Slide(slid, side * (sign * left));
                    return true;
                }
            }
        }

        stepped = slid;
        return false;
    }

    /// <summary>Which way along a direction a wall stands within a step of a point, or 0 for neither or both.</summary>
    private int WallBeside(Vector2 point, Vector2 across)
    {
        var towards = 0;
        foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
        {
            var went = Vector2.Dot(Slide(point, across * (sign * SidestepSpacing)) - point, across * sign);
            if (went < SidestepSpacing * ShutShare)
            {
                towards = towards == 0 ? sign : 2;
            }
        }

        return towards == 2 ? 0 : towards;
    }

    /// <summary>Whether walking on from a point keeps at least half its pace and does not lead back the way it stepped aside.</summary>
    private bool LeadsOn(Vector2 point, Vector2 ahead, Vector2 aside)
    {
        var walked = Slide(point, ahead * SidestepLookahead) - point;
        return Vector2.Dot(walked, ahead) >= OpenShare * SidestepLookahead && Vector2.Dot(walked, aside) >= -Tolerance;
    }

    /// <summary>Moves a point that is slightly inside a wall to the wall's surface.</summary>
    public bool TryPushOut(Vector2 point, out Vector2 outside)
    {
        const int Attempts = 4;
        outside = point;
        for (var i = 0; i < Attempts; i++)
        {
            var clearance = Sample(outside, out var slope);
            if (clearance >= -0.001f)
            {
                return true;
            }

            if (slope.LengthSquared() < 1e-6f)
            {
                return false;
            }

            outside -= Vector2.Normalize(slope) * clearance;
        }

        return IsWalkable(outside);
    }

    private float Sample(Vector2 point, out Vector2 slope)
    {
        var gridX = (point.X - _origin.X) / Spacing;
        var gridY = (point.Y - _origin.Y) / Spacing;
        if (!(gridX >= 0 && gridY >= 0 && gridX < Width - 1 && gridY < Height - 1))
        {
            slope = Vector2.Zero;
            return -Reach;
        }

        var (x, y) = ((int)gridX, (int)gridY);
        var (u, v) = (gridX - x, gridY - y);
        var node = y * Width + x;
        var nearSlope = _clearance[node + 1] - _clearance[node];
        var farSlope = _clearance[node + Width + 1] - _clearance[node + Width];
        var near = _clearance[node] + nearSlope * u;
        var far = _clearance[node + Width] + farSlope * u;
        slope = new Vector2(nearSlope + (farSlope - nearSlope) * v, far - near);
        return near + (far - near) * v;
    }

    private NodeRange RangeAround(Vector2 min, Vector2 max, float margin)
    {
        var (minX, minY) = NodeNear(min - new Vector2(margin));
        var (maxX, maxY) = NodeNear(max + new Vector2(margin));
        return new NodeRange(minX, minY, maxX, maxY).Within(Whole);
    }

    private void JoinAreas(IReadOnlyList<Outline> areas)
    {
        // Until the end, the clearance array holds each node's depth inside the area that covers it best.
        Array.Fill(_clearance, -Reach);
        foreach (var area in areas)
        {
            var range = RangeOf(area);
            Measure(area, range);
            for (var y = range.MinY; y <= range.MaxY; y++)
            {
                for (var node = y * Width + range.MinX; node <= y * Width + range.MaxX; node++)
                {
                    _clearance[node] = float.Max(_clearance[node], -_measured[node]);
                }
            }
        }

        for (var node = 0; node < _ground.Length; node++)
        {
            var depth = _clearance[node];
            _ground[node] = (depth is >= -Tolerance and < Reach ? DepthInUnion(node % Width, node / Width) : depth) - BodyRadius;
        }
    }

    /// <summary>An outline that borders another area is no wall, so the depth is taken from the nodes that are truly outside.</summary>
    private float DepthInUnion(int x, int y)
    {
        const int Span = (int)(Reach / Spacing) + 1;
        var around = new NodeRange(x - Span, y - Span, x + Span, y + Span).Within(Whole);
        var depth = Reach;
        for (var otherY = around.MinY; otherY <= around.MaxY; otherY++)
        {
            for (var otherX = around.MinX; otherX <= around.MaxX; otherX++)
            {
                var outside = _clearance[otherY * Width + otherX];
                if (outside < -Tolerance)
                {
                    var (dx, dy) = (otherX - x, otherY - y);
                    depth = float.Min(depth, float.Sqrt(dx * dx + dy * dy) * Spacing + outside);
                }
            }
        }

        return depth;
    }

    /// <summary>Writes each node's distance from the figure, negative inside it.</summary>
    private void Measure(Outline outline, NodeRange range)
    {
        for (var y = range.MinY; y <= range.MaxY; y++)
        {
            Array.Fill(_measured, Reach, y * Width + range.MinX, range.MaxX - range.MinX + 1);
        }

        for (var i = 0; i < outline.EdgeCount; i++)
        {
            var (from, to) = outline.Edge(i);
            var near = RangeAround(Vector2.Min(from, to), Vector2.Max(from, to), Reach + outline.Radius).Within(range);
            var edge = to - from;
            var lengthSquared = float.Max(edge.LengthSquared(), 1e-9f);
            for (var y = near.MinY; y <= near.MaxY; y++)
            {
                for (var x = near.MinX; x <= near.MaxX; x++)
                {
                    var offset = PositionOf(x, y) - from;
                    var along = Math.Clamp(Vector2.Dot(offset, edge) / lengthSquared, 0, 1);
                    ref var distance = ref _measured[y * Width + x];
                    distance = float.Min(distance, (offset - edge * along).Length() - outline.Radius);
                }
            }
        }

        for (var y = range.MinY; y <= range.MaxY && outline.Filled; y++)
        {
            NegateInside(outline, range, y);
        }
    }

    private void NegateInside(Outline polygon, NodeRange range, int y)
    {
        var row = PositionOf(0, y).Y;
        _crossings.Clear();
        for (var i = 0; i < polygon.EdgeCount; i++)
        {
            var (from, to) = polygon.Edge(i);
            if (from.Y <= row != to.Y <= row)
            {
                _crossings.Add((from.X + (row - from.Y) / (to.Y - from.Y) * (to.X - from.X) - _origin.X) / Spacing);
            }
        }

        _crossings.Sort();
        for (var i = 0; i + 1 < _crossings.Count; i += 2)
        {
            var last = Math.Min(range.MaxX, (int)float.Ceiling(_crossings[i + 1]) - 1);
            for (var x = Math.Max(range.MinX, (int)float.Ceiling(_crossings[i])); x <= last; x++)
            {
                _measured[y * Width + x] *= -1;
            }
        }
    }
}

/// <summary>
/// A hand-steered walker's step round what stopped him: the course he was steered on, the way on he steps round towards, the side
/// he took, how far aside he may still go, and how far he has slid on since.
/// </summary>
internal readonly record struct Sidestep(Vector2 Course, Vector2 Way, int Sign, float Left, float Slid = 0)
{
    public bool IsUnderWay => Sign != 0;
}
