using System.Text.Json;

namespace Quorrel.Engine.Storage;

/// <summary>A record that writes its own text, the very text that its saved members give, for one that is written every frame.</summary>
public interface ISelfWritten
{
    void Write(Utf8JsonWriter writer);
}
