using System.Text.Json;
using Quorrel.Engine.Storage;

namespace Quorrel.Modules.Warehouse.Data;

/// <summary>A whole warehouse as one saved record. Looting and paying write one many times a second, so it writes itself.</summary>
public sealed class WarehouseData : CoreModule.Data, ISelfWritten
{
    public List<SlotData> Slots = [];

    public void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteStartArray(nameof(Slots));
        foreach (var slot in Slots ?? [])
        {
            var item = slot?.warehouseItemDataData;
            writer.WriteStartObject();
            writer.WriteStartObject(nameof(SlotData.warehouseItemDataData));
            writer.WriteSaved(nameof(Resource.Value), item?.Value ?? 0);
            writer.WriteString(nameof(Resource.Id), item?.Id ?? "");
            writer.WriteEndObject();
            writer.WriteSaved(nameof(SlotData._capacity), slot?._capacity ?? 0);
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
        writer.WriteEndObject();
    }
}
