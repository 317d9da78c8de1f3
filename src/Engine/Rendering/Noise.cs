namespace Quorrel.Engine.Rendering;

/// <summary>Irregularity for art: the same seed always gives the same value, and the game's random numbers are left alone.</summary>
public static class Noise
{
    public static int Mix(int seed, int value)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)value + 0x7F4A7C15;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (int)(bits ^ bits >> 16);
    }

    /// <summary>A value from 0 up to but not including 1.</summary>
    public static float Unit(int seed, int index) => (Mix(seed, index) & 0xFFFFFF) / (float)0x1000000;

    /// <summary>A value from -1 to 1.</summary>
    public static float Signed(int seed, int index) => Unit(seed, index) * 2 - 1;

    public static Vector3 InCube(int seed) => new(Signed(seed, 0), Signed(seed, 1), Signed(seed, 2));

    /// <summary>A value from -1 to 1 that changes smoothly, by about one hill to a unit.</summary>
    public static float Smooth(int seed, Vector2 point)
    {
        var (x, y) = ((int)float.Floor(point.X), (int)float.Floor(point.Y));
        var blend = point - new Vector2(x, y);
        blend *= blend * (new Vector2(3) - 2 * blend);
        float Row(int row) => float.Lerp(Signed(Mix(seed, row), x), Signed(Mix(seed, row), x + 1), blend.X);
        return float.Lerp(Row(y), Row(y + 1), blend.Y);
    }
}
