using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quorrel.Engine.Services;
using Serilog;
using Serilog.Core;

namespace Grimhold.LocalServices.Analytics;

/// <summary>
/// Appends what the analytics services are given to <c>analytics.jsonl</c>, a line an event. It rolls by size.
/// The line is written field by field: the serializer would first spend a tenth of a second on describing the line's shape, at the
/// moment the first location arrives.
/// </summary>
public sealed class AnalyticsFile(DataFolder folder, ServiceSettings settings) : IDisposable
{
    private static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly Logger _lines = new LoggerConfiguration().WriteTo.File(
        folder.PathOf("analytics.jsonl"),
        outputTemplate: "{Line:l}\n",
        fileSizeLimitBytes: 2 << 20,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: 3).CreateLogger();

    public bool IsFailing => settings.Fails(ServiceFault.Analytics);

    public void Append(string service, string name, IEnumerable<AnalyticsField> fields)
    {
        if (IsFailing)
        {
            return;
        }

        OrderedDictionary<string, object> parameters = [];
        foreach (var field in fields)
        {
            parameters[field.Name] = field.Value;
        }

        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        _lines.Information("{Line:l}", Encoding.UTF8.GetString(line.WrittenSpan));
    }

    public void Dispose() => _lines.Dispose();

    /// <summary>Writes the usual kinds of value as the serializer would, and hands it the rest.</summary>
    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case long number:
                json.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            default:
                JsonSerializer.Serialize(json, value, value.GetType(), Json);
                break;
        }
    }
}
