/*
 * Builds a tree of content nodes from YAML by recursive descent over the parser's events. Read
 * opens the stream, and ReadNode turns each event into a node, calling ReadItems or ReadEntries
 * for collections, which call it back for their children. The parser only moves forward, so an
 * instance serves one Read.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quorrel.Engine.Assets;

/// <summary>Turns the text of one file into nodes.</summary>
internal sealed class YamlReader(string file, string text)
{
    /// <summary>Far deeper than any content needs, and far from the end of the stack.</summary>
    public const int MaxDepth = 100;

    private readonly Parser _parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    /// <summary>
    /// Line of the latest node begun, reported when a failure carries no position of its own.
    /// </summary>
    private int _line = 1;
    private int _depth;

    public MapNode Read()
    {
        try
        {
            _parser.Consume<StreamStart>();
            // Text without a document gives an empty map; only the first document is read.
            return _parser.TryConsume<DocumentStart>(out _) ? ReadNode().AsMap("the file") : new MapNode(file, 1, []);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            var line = exception is YamlException yaml ? (int)yaml.Start.Line : _line;
            throw new ContentException(file, line, $"this is not valid YAML ({exception.Message})", exception);
        }
    }

    private ContentNode ReadNode()
    {
        var start = _parser.Consume<ParsingEvent>();
        var line = _line = (int)start.Start.Line;
        // Only collections count, so the 101st one open at once fails, while siblings do not add
        // up.
        if (start is MappingStart or SequenceStart && ++_depth > MaxDepth)
        {
            throw new ContentException(file, line, $"this is nested more than {MaxDepth} levels deep");
        }

        // Only a plain ~, null or empty scalar is null; a quoted "null" stays text.
        ContentNode node = start switch
        {
            AnchorAlias alias => _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(file, line, $"unknown anchor '{alias.Value}'"),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new NullNode(file, line),
            Scalar scalar => new ScalarNode(file, line, scalar.Value),
            SequenceStart => new SequenceNode(file, line, ReadItems()),
            _ => new MapNode(file, line, ReadEntries()),
        };
        if (start is MappingStart or SequenceStart)
        {
            _depth--;
        }

        // Stored once the node is complete, so an alias inside its own anchor is unknown and no
        // cycle can form. A reused anchor name replaces the earlier node for later aliases.
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
        {
            _anchors[anchored.Anchor] = node;
        }

        return node;
    }

    private List<ContentNode> ReadItems()
    {
        var items = new List<ContentNode>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return items;
    }

    private OrderedDictionary<string, ContentNode> ReadEntries()
    {
        var entries = new OrderedDictionary<string, ContentNode>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            var name = key.AsText("a key");
            // The value is read before the duplicate is detected, but the fault is raised from the
            // second key.
            if (!entries.TryAdd(name, ReadNode()))
            {
                throw key.Fault($"'{name}' is given twice");
            }
        }

        return entries;
    }
}
