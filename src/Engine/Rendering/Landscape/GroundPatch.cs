namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>A road, a field or a lake: footprints run together, painted in bands from their edge inwards.</summary>
public sealed class GroundPatch
{
    private const float WobbleLength = 4;

    public List<Footprint> Footprints = [];
    public List<GroundBand> Bands = [];

    /// <summary>How far the edge wanders from the footprints.</summary>
    public float Wobble = 0.4f;

    /// <summary>The size of the fillet where two footprints meet.</summary>
    public float Blend = 2;

    /// <summary>Whether scattered scenery keeps off it.</summary>
    public bool IsBare = true;

    /// <summary>How far inside the edge a point lies; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        var depth = -1000f;
        foreach (var footprint in Footprints)
        {
            var other = footprint.Depth(point);
            var overlap = Math.Max(Blend - Math.Abs(depth - other), 0);
            depth = Math.Max(depth, other) + (overlap > 0 ? overlap * overlap / (4 * Blend) : 0);
        }

        return depth + Wobble * Noise.Smooth(Footprints.Count, point / WobbleLength);
    }
}

/// <summary>One colour of a patch, reaching from a depth to the next band's. The ground slopes between the bands' heights.</summary>
public sealed class GroundBand
{
    public float From;
    public Color Color;
    public float Height;

    /// <summary>How much facets differ in brightness.</summary>
    public float Vary = 0.02f;

    public bool IsWater;
}
