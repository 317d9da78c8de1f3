using System.Globalization;
using System.Text.Json;

namespace Quorrel.Engine.Storage;

/// <summary>Members of a record's text, written as the record's own fields are: for a record that writes itself.</summary>
public static class SavedText
{
    /// <summary>A number; one that is not finite goes by its name, in quotes.</summary>
    public static void WriteSaved(this Utf8JsonWriter writer, string name, double value)
    {
        if (double.IsFinite(value))
        {
            writer.WriteNumber(name, value);
        }
        else
        {
            writer.WriteString(name, value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
