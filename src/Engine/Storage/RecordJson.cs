using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorrel.Engine.Storage;

/// <summary>Turns records into compact JSON and back, by the field rules of <see cref="RecordContracts"/>.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new RecordContracts(),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    [ThreadStatic] private static Scratch? _scratch;

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>
    /// Writes and reads a small record, so that the serializer is ready before the game's first record: its first use of all takes
    /// about a twentieth of a second. Call it on a thread of its own.
    /// </summary>
    public static void WarmUp() => Read<Sample>(Write(new Sample()));

    /// <summary>
    /// The same text as <see cref="Write"/>, in a buffer of this thread's that the next call overwrites. A record that writes itself
    /// is asked to, so that a record written every frame need not allocate.
    /// </summary>
    public static ReadOnlySpan<char> WriteInPlace(object record)
    {
        var scratch = _scratch ??= new Scratch();
        scratch.Bytes.ResetWrittenCount();
        scratch.Writer.Reset(scratch.Bytes);
        if (record is ISelfWritten self)
        {
            self.Write(scratch.Writer);
        }
        else
        {
            JsonSerializer.Serialize(scratch.Writer, record, record.GetType(), Options);
        }

        scratch.Writer.Flush();
        var bytes = scratch.Bytes.WrittenSpan;
        if (scratch.Chars.Length < bytes.Length)
        {
            scratch.Chars = new char[bytes.Length * 2];
        }

        return scratch.Chars.AsSpan(0, Encoding.UTF8.GetChars(bytes, scratch.Chars));
    }

    /// <exception cref="FormatException">The text is not JSON, or does not fit the record.</exception>
    public static T Read<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new FormatException("The text holds no object.");
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    private sealed class Sample
    {
        public int Count = 1;
        public float Share = 0.5f;
        public bool IsOn = true;
        public string Name = "sample";
        public List<string> Names = ["a"];
        public int[] Levels = [1];
    }

    private sealed class Scratch
    {
        public readonly ArrayBufferWriter<byte> Bytes = new(256);
        public readonly Utf8JsonWriter Writer;
        public char[] Chars = new char[256];

        public Scratch() => Writer = new Utf8JsonWriter(Bytes, new JsonWriterOptions { Encoder = Options.Encoder, SkipValidation = true });
    }
}
