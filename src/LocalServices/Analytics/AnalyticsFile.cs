using System.Text.Json;
using System.Text.Json.Serialization;
using Quorrel.Engine.Services;
using Serilog;
using Serilog.Core;

namespace Grimhold.LocalServices.Analytics;

/// <summary>Appends what the analytics services are given to <c>analytics.jsonl</c>, a line an event. It rolls by size.</summary>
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

        _lines.Information("{Line:l}", JsonSerializer.Serialize(new { service, @event = name, parameters }, Json));
    }

    public void Dispose() => _lines.Dispose();
}
