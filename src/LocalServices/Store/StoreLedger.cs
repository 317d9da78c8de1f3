using System.Text.Json;
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices.Store;

/// <summary>The content of <c>store.json</c>: what the player owns for good, and what is paid but not yet handed over.</summary>
public sealed record StoreLedger(List<StoreOrder> Owned, List<StoreOrder> Unconfirmed, int OrderCount)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Reads the file. One that cannot be understood is set aside, so that it is never written over.</summary>
    public static StoreLedger Read(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                return JsonSerializer.Deserialize<StoreLedger>(File.ReadAllText(path), Format) is { } ledger
                    && ledger.Owned.Concat(ledger.Unconfirmed).All(order => order is not null)
                    ? ledger
                    : throw new JsonException("It has empty entries.");
            }
        }
        catch (JsonException exception)
        {
            var aside = SetAside(path);
            Log.Error($"The store's file was unreadable and is now {aside}: {exception.Message}");
        }

        return new StoreLedger([], [], 0);
    }

    /// <summary>Replaces the file in one step, so that a kill leaves either the old or the new one.</summary>
    public void Write(string path)
    {
        var draft = $"{path}.tmp";
        File.WriteAllText(draft, JsonSerializer.Serialize(this, Format));
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves the file to a name of its own: one damaged copy never takes the place of another.</summary>
    private static string SetAside(string path)
    {
        var stamp = $"{path}.{GameTime.UtcNow:yyyyMMdd-HHmmss}";
        for (var copy = 1; ; copy++)
        {
            var aside = copy == 1 ? $"{stamp}.damaged" : $"{stamp}-{copy}.damaged";
            try
            {
                File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside))
            {
            }
        }
    }
}
