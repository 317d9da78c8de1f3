namespace Quorrel.Engine.Assets;

/// <summary>A value of a content file, with the place it was written. Nodes never change, so runtimes share them.</summary>
internal abstract record ContentNode(string File, int Line)
{
    public ContentException Fault(string message, Exception? cause = null) => new(File, Line, message, cause);

    public MapNode AsMap(string what) => this as MapNode ?? throw Fault($"{what} must be a mapping");

    public SequenceNode AsSequence(string what) => this as SequenceNode ?? throw Fault($"{what} must be a list");

    public string AsText(string what) => (this as ScalarNode)?.Text ?? throw Fault($"{what} must be a single value");
}

/// <summary>An explicit "~", or a key with nothing after it.</summary>
internal sealed record NullNode(string File, int Line) : ContentNode(File, Line);

internal sealed record ScalarNode(string File, int Line, string Text) : ContentNode(File, Line);

internal sealed record SequenceNode(string File, int Line, IReadOnlyList<ContentNode> Items) : ContentNode(File, Line);

internal sealed record MapNode(string File, int Line, OrderedDictionary<string, ContentNode> Entries) : ContentNode(File, Line)
{
    /// <summary>The files whose top mapping went into this one. A path starting with "/" in such a file starts at this object.</summary>
    public string[] RootOf { get; init; } = [];

    public ContentNode? this[string key] => Entries.GetValueOrDefault(key);

    /// <summary>This mapping without some keys; itself, if it has none of them.</summary>
    public MapNode Without(params ReadOnlySpan<string> keys)
    {
        OrderedDictionary<string, ContentNode>? entries = null;
        foreach (var key in keys)
        {
            if (Entries.ContainsKey(key))
            {
                entries ??= new OrderedDictionary<string, ContentNode>(Entries);
                entries.Remove(key);
            }
        }

        return entries is null ? this : this with { Entries = entries };
    }

    public MapNode With(string key, ContentNode value) =>
        this with { Entries = new OrderedDictionary<string, ContentNode>(Entries) { [key] = value } };
}
