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

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>
    /// Writes and reads a small record, so that the serializer is ready before the game's first record: its first use of all takes
    /// about a twentieth of a second. Call it on a thread of its own.
    /// </summary>
    public static void WarmUp() => Read<Sample>(Write(new Sample()));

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
}
