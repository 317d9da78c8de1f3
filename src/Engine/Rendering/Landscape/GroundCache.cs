using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>
/// The ground's tiles as they were last cut, kept in a file so that a start need not cut them again. The file holds a key made of
/// everything that the cut reads and of the build that cut them; one that is missing, damaged, cut short or made for other ground is
/// of no use, and the tiles are cut and the file written anew.
/// </summary>
internal sealed class GroundCache(string path)
{
    public const string FileName = "ground.cache";

    /// <summary>Raised when the layout of the file changes.</summary>
    private const int Format = 1;

    private const int Magic = 0x444E5247;

    // Magic, format, the key's length, the number of tiles, the payload's length and its checksum; then the key; then the payload:
    // each tile's two counts, then every face. The faces are kept as they lie in memory, for this machine only.
    private const int HeaderSize = 4 + 4 + 4 + 4 + 8 + 8;

    private const ulong Seed = 0xCBF29CE484222325;
    private const ulong Prime = 0x100000001B3;

    private static readonly Guid Build = typeof(GroundCache).Module.ModuleVersionId;

    public string Location { get; } = path;

    /// <summary>
    /// The key: everything that the cut reads (the ground's values, the code that cuts and the runtime that it runs on), kept whole
    /// rather than hashed, so that no other ground can pass for this one.
    /// </summary>
    public static byte[] KeyOf(Ground ground)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(Format);
            writer.Write(Build.ToByteArray());
            writer.Write(Environment.Version.ToString());
            writer.Write(GroundTile.Cells);
            Write(writer, ground.Min);
            Write(writer, ground.Max);
            writer.Write(ground.Cell);
            Write(writer, ground.Base);
            writer.Write(ground.Patches.Count);
            foreach (var patch in ground.Patches)
            {
                writer.Write(patch.Wobble);
                writer.Write(patch.Blend);
                writer.Write(patch.Footprints.Count);
                foreach (var footprint in patch.Footprints)
                {
                    Write(writer, footprint.At);
                    Write(writer, footprint.Size);
                    writer.Write(footprint.Radius);
                    writer.Write(footprint.Width);
                    writer.Write(footprint.Points.Count);
                    footprint.Points.ForEach(point => Write(writer, point));
                }

                writer.Write(patch.Bands.Count);
                patch.Bands.ForEach(band => Write(writer, band));
            }
        }

        return stream.ToArray();
    }

    /// <summary>The tiles kept under this key, or none if the file is missing, damaged or holds other tiles.</summary>
    public (Face[] Land, Face[] Water)[]? Read(ReadOnlySpan<byte> key)
    {
        if (!File.Exists(Location))
        {
            return null;
        }

        try
        {
            using var file = new FileStream(Location, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            var keyLength = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            var tileCount = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            var payloadLength = BinaryPrimitives.ReadInt64LittleEndian(header[16..]);
            if (BinaryPrimitives.ReadInt32LittleEndian(header) != Magic || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != Format
                || keyLength != key.Length || tileCount < 0 || payloadLength != file.Length - HeaderSize - keyLength
                || payloadLength < 8L * tileCount)
            {
                return null;
            }

            var kept = new byte[keyLength];
            file.ReadExactly(kept);
            if (!key.SequenceEqual(kept))
            {
                return null;
            }

            var counts = new int[tileCount * 2];
            var countBytes = MemoryMarshal.AsBytes(counts.AsSpan());
            file.ReadExactly(countBytes);
            var sum = Checksum(countBytes, Seed);
            var faceBytes = counts.Sum(count => (long)count) * Unsafe.SizeOf<Face>();
            if (counts.Any(count => count < 0) || faceBytes != payloadLength - countBytes.Length)
            {
                return null;
            }

            var tiles = new (Face[] Land, Face[] Water)[tileCount];
            for (var tile = 0; tile < tileCount; tile++)
            {
                tiles[tile] = (ReadFaces(file, ref sum, counts[2 * tile]), ReadFaces(file, ref sum, counts[2 * tile + 1]));
            }

            return sum == BinaryPrimitives.ReadUInt64LittleEndian(header[24..]) ? tiles : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Keeps the tiles under this key. The file is written beside the old one and then swapped in, so that a kill never leaves half
    /// of one.
    /// </summary>
    /// <returns>Whether the tiles were kept; a folder that cannot be written only costs the next start the cut.</returns>
    public bool Write(ReadOnlySpan<byte> key, (Face[] Land, Face[] Water)[] tiles)
    {
        var draft = Location + ".new";
        try
        {
            var counts = tiles.SelectMany(tile => new[] { tile.Land.Length, tile.Water.Length }).ToArray();
            var countBytes = MemoryMarshal.AsBytes(counts.AsSpan());
            var sum = Checksum(countBytes, Seed);
            long payloadLength = countBytes.Length;
            foreach (var (land, water) in tiles)
            {
                sum = Checksum(MemoryMarshal.AsBytes(water.AsSpan()), Checksum(MemoryMarshal.AsBytes(land.AsSpan()), sum));
                payloadLength += (long)(land.Length + water.Length) * Unsafe.SizeOf<Face>();
            }

            Span<byte> header = stackalloc byte[HeaderSize];
            BinaryPrimitives.WriteInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], Format);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], key.Length);
            BinaryPrimitives.WriteInt32LittleEndian(header[12..], tiles.Length);
            BinaryPrimitives.WriteInt64LittleEndian(header[16..], payloadLength);
            BinaryPrimitives.WriteUInt64LittleEndian(header[24..], sum);

            Directory.CreateDirectory(Path.GetDirectoryName(Location)!);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(header);
                file.Write(key);
                file.Write(countBytes);
                foreach (var (land, water) in tiles)
                {
                    file.Write(MemoryMarshal.AsBytes(land.AsSpan()));
                    file.Write(MemoryMarshal.AsBytes(water.AsSpan()));
                }
            }

            File.Move(draft, Location, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }

            return false;
        }
    }

    private static Face[] ReadFaces(FileStream file, ref ulong sum, int count)
    {
        var faces = count == 0 ? [] : new Face[count];
        var bytes = MemoryMarshal.AsBytes(faces.AsSpan());
        file.ReadExactly(bytes);
        sum = Checksum(bytes, sum);
        return faces;
    }

    /// <summary>A sum that a changed, lost or moved byte is all but sure to change. It guards against damage, not against intent.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> bytes, ulong sum)
    {
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
        {
            sum = (sum ^ word) * Prime;
            sum ^= sum >> 29;
        }

        foreach (var rest in bytes[(bytes.Length & ~7)..])
        {
            sum = (sum ^ rest) * Prime;
        }

        return sum;
    }

    private static void Write(BinaryWriter writer, Vector2 value)
    {
        writer.Write(value.X);
        writer.Write(value.Y);
    }

    private static void Write(BinaryWriter writer, GroundBand band)
    {
        writer.Write(band.From);
        writer.Write(band.Color.R);
        writer.Write(band.Color.G);
        writer.Write(band.Color.B);
        writer.Write(band.Color.A);
        writer.Write(band.Height);
        writer.Write(band.Vary);
        writer.Write(band.IsWater);
    }
}
