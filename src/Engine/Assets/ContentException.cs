namespace Quorrel.Engine.Assets;

/// <summary>A fault in a content file. The message is meant for whoever edits the file, and says where it is.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal ContentException(string file, int line, string message, Exception? cause = null)
        : this($"{file}, line {line}: {message}", cause)
    {
    }
}
