using Grimhold.Desktop.World;

namespace Grimhold.Tests.Desktop;

public sealed class ShadeTableTests
{
    private const int Side = 16;
    private static readonly Vector2 Origin = new(-4, 2);
    private static readonly Vector2 TexelSize = new(0.5f, 0.25f);

    // Areas of the ground, least x and z then greatest, against one shaded texel in column 6 and row 9: its centre is at x -0.75,
    // z 4.375, and a smooth read takes it in up to a texel away from there.
    public static TheoryData<string, Vector4, bool> Areas => new()
    {
        { "over the texel", new(-0.8f, 4.3f, -0.7f, 4.4f), true },
        { "a point within a texel's width to its left", new(-1.2f, 4.375f, -1.2f, 4.375f), true },
        { "a point within a texel's depth beyond it", new(-0.75f, 4.6f, -0.75f, 4.6f), true },
        { "a wide face whose far corner comes near", new(-9, -9, -1.1f, 4.2f), true },
        { "three texels to its right", new(0.75f, 4.375f, 1, 4.5f), false },
        { "three texels before it", new(-0.75f, 3.6f, -0.75f, 3.6f), false },
        { "a face elsewhere on the map", new(2, 2, 3, 3), false },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void An_area_is_reached_where_a_smooth_read_takes_in_the_shaded_texel(string name, Vector4 area, bool reached)
    {
        var table = TableWith((6, 9));

        Assert.True(table.Reaches(area) == reached, name);
    }

    [Fact]
    public void Every_area_that_a_smooth_read_would_find_shade_in_is_reached()
    {
        var shaded = new[] { (0, 0), (7, 3), (15, 15), (3, 12) };
        var table = TableWith(shaded);
        var random = new Random(7);
        for (var trial = 0; trial < 2000; trial++)
        {
            // Points and small faces all over the map and a little beyond its edges, which reads clamp to.
            var least = Origin + new Vector2(random.NextSingle() * 10 - 1, random.NextSingle() * 5 - 0.5f);
            var area = new Vector4(least, least.X + random.NextSingle() * 0.6f, least.Y + random.NextSingle() * 0.3f);

            Assert.True(!FindsShade(area, shaded) || table.Reaches(area), $"{area}");
        }
    }

    [Fact]
    public void A_table_filled_again_forgets_the_shade_it_held()
    {
        var table = TableWith((6, 9));
        table.Fill(new byte[Side * Side * 4], Origin, TexelSize);

        Assert.False(table.Reaches(new Vector4(-4, 2, 4, 6)));
    }

    private static ShadeTable TableWith(params (int Column, int Row)[] shaded)
    {
        var texels = new byte[Side * Side * 4];
        foreach (var (column, row) in shaded)
        {
            texels[(row * Side + column) * 4 + 3] = 1;
            // Colour alone is no shade.
            texels[(row * Side + (column + 1) % Side) * 4] = 255;
        }

        var table = new ShadeTable(Side);
        table.Fill(texels, Origin, TexelSize);
        return table;
    }

    // Reads the map the way smooth filtering with clamped edges does, at points spread over the area.
    private static bool FindsShade(Vector4 area, (int Column, int Row)[] shaded)
    {
        for (var step = 0; step <= 64; step++)
        {
            var point = new Vector2(float.Lerp(area.X, area.Z, step % 8 / 7f), float.Lerp(area.Y, area.W, step / 8 / 8f));
            var texel = (point - Origin) / TexelSize - new Vector2(0.5f);
            var (column, row) = ((int)float.Floor(texel.X), (int)float.Floor(texel.Y));
            foreach (var (x, y) in new[] { (column, row), (column + 1, row), (column, row + 1), (column + 1, row + 1) })
            {
                var weight = (1 - float.Abs(texel.X - x)) * (1 - float.Abs(texel.Y - y));
                if (weight > 0 && shaded.Contains((Math.Clamp(x, 0, Side - 1), Math.Clamp(y, 0, Side - 1))))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
