/*
 * Checks GroundMap.PaintBlob against a plain sum made one texel at a time. Both paint the same 400
 * random blobs over equal copies of random texels, and the copies are compared once at the end.
 * Each blob therefore also falls on the shade left by those before it.
 */
using Grimhold.Desktop.World;

namespace Grimhold.Tests.Desktop;

public sealed class BlobPaintingTests
{
    private const int Side = 40;

    // Blobs of every width against the eight texels painted at a time, over texels that hold lamplight and shade already.
    [Fact]
    public void A_blob_darkens_exactly_what_a_texel_by_texel_sum_would_and_leaves_the_light_alone()
    {
        // The fixed seed gives the same blobs at each run, so a failure can be repeated.
        var random = new Random(11);
        var map = (Origin: new Vector2(-3.1f, 7.7f), TexelSize: new Vector2(0.25f, 0.1875f));
        var painted = new uint[Side * Side];
        random.NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(painted.AsSpan()));
        var expected = painted.ToArray();

        for (var trial = 0; trial < 400; trial++)
        {
            var blob = (Centre: map.Origin + new Vector2(random.NextSingle(), random.NextSingle()) * Side * map.TexelSize,
                Radii: new Vector2(0.2f + random.NextSingle() * 3, 0.2f + random.NextSingle() * 3));
            var (left, top) = (random.Next(Side), random.Next(Side));
            // Right and bottom are exclusive and cut off at the map's edge: a left of 35 and a
            // width of 20 end at 40, leaving 5 columns.
            var cover = (left, top, int.Min(Side, left + random.Next(1, 30)), int.Min(Side, top + random.Next(1, 30)));

            GroundMap.PaintBlob(painted, Side, map, blob, cover);
            Paint(expected, map, blob, cover);
        }

        Assert.Equal(expected, painted);
    }

    private static void Paint(
        uint[] texels, (Vector2 Origin, Vector2 TexelSize) map, (Vector2 Centre, Vector2 Radii) blob,
        (int Left, int Top, int Right, int Bottom) cover)
    {
        for (var row = cover.Top; row < cover.Bottom; row++)
        {
            for (var column = cover.Left; column < cover.Right; column++)
            {
                var point = map.Origin + new Vector2(column + 0.5f, row + 0.5f) * map.TexelSize;
                // Falls from 600 at the centre to 0 at the rim and below 0 outside. Halfway to the
                // rim it is 600 * (1 - 0.25) = 450, which the next step caps at 230.
                var shade = (int)(600 * (1 - ((point - blob.Centre) / blob.Radii).LengthSquared()));
                var held = texels[row * Side + column];
                // The top byte holds the shade, and the darker value stays. A negative shade loses
                // to the held one, so the result fits a byte.
                var darkest = (byte)Math.Max(held >> 24, Math.Min(shade, 230));
                texels[row * Side + column] = (held & 0x00FFFFFF) | (uint)darkest << 24;
            }
        }
    }
}
