/*
 * Packs a vector's four components into one 32-bit integer, a byte each, X lowest. Both public
 * packers scale first, then share one conversion.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Grimhold.Desktop.Graphics;

/// <summary>Squeezes four numbers into four bytes.</summary>
internal static class Packing
{
    /// <summary>
    /// Color must be exactly as wide as four floats, or the bit cast throws.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 AsVector(this Color color) => Unsafe.BitCast<Color, Vector4>(color);

    /// <summary>For numbers from 0 to 1; others are clamped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Unsigned(Vector4 value) => LowBytes(Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f));

    /// <summary>For numbers from -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Signed(Vector4 value) => LowBytes(value * 127);

    /// <summary>
    /// Conversion drops the fraction, so Unsigned adds a half first: 0.5 becomes 128. Negatives
    /// keep their two's complement byte: -1 becomes -127, 0x81.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint LowBytes(Vector4 value) => Vector128
        .Shuffle(Vector128.ConvertToInt32Native(value.AsVector128()).AsByte(),
            Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0))
        .AsUInt32().ToScalar();
}
