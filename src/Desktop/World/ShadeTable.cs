namespace Grimhold.Desktop.World;

/// <summary>
/// Which texels of a square map of the ground hold some shade, summed so that one look tells whether any texel that the map's
/// smooth filtering reads for an area of the ground holds some.
/// </summary>
internal sealed class ShadeTable(int side)
{
    /// <summary>Texels beyond those that a smoothly filtered read takes in, against rounding in the rasteriser.</summary>
    private const float Margin = 1;

    // _sums[(row + 1) * (side + 1) + column + 1] counts the shaded texels at or before that row and column.
    private readonly int[] _sums = new int[(side + 1) * (side + 1)];
    private Vector2 _origin;
    private Vector2 _texelSize;

    /// <param name="texels">Four bytes a texel, row after row, the shade in the fourth.</param>
    /// <param name="origin">Where the map's first texel begins, in x and z.</param>
    /// <param name="texelSize">A texel's width along x and z.</param>
    public void Fill(ReadOnlySpan<byte> texels, Vector2 origin, Vector2 texelSize)
    {
        (_origin, _texelSize) = (origin, texelSize);
        var stride = side + 1;
        for (var row = 0; row < side; row++)
        {
            var inRow = 0;
            for (var column = 0; column < side; column++)
            {
                inRow += texels[(row * side + column) * 4 + 3] > 0 ? 1 : 0;
                _sums[(row + 1) * stride + column + 1] = _sums[row * stride + column + 1] + inRow;
            }
        }
    }

    /// <summary>Whether a read of the map anywhere within <paramref name="area"/> (least x and z, greatest x and z) can find shade.</summary>
    public bool Reaches(in Vector4 area)
    {
        // A smooth read at a point takes in the texels whose centres lie less than one texel away along each axis.
        var low = TexelAt(new Vector2(area.X, area.Y) - new Vector2(0.5f + Margin) * _texelSize);
        var high = TexelAt(new Vector2(area.Z, area.W) + new Vector2(0.5f + Margin) * _texelSize);
        if (!(low.X <= high.X && low.Y <= high.Y))
        {
            return true;
        }

        var (left, top, right, bottom) = ((int)low.X, (int)low.Y, (int)high.X + 1, (int)high.Y + 1);
        var stride = side + 1;
        return _sums[bottom * stride + right] - _sums[top * stride + right] - _sums[bottom * stride + left] + _sums[top * stride + left] > 0;
    }

    // Points beyond the map read its edge.
    private Vector2 TexelAt(Vector2 point)
    {
        var texel = (point - _origin) / _texelSize;
        return Vector2.Clamp(new Vector2(float.Floor(texel.X), float.Floor(texel.Y)), Vector2.Zero, new Vector2(side - 1));
    }
}
