/*
 * Reads the parser's events by recursive descent, with ReadNode calling ReadItems and ReadEntries,
 * which call it in turn. Each consumes exactly the events of its own node, so the next call starts
 * at the right place. The event stream only moves forward, so an instance can parse once.
 */
using System.Collections.Immutable;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Brambleholt.Engine.Storage.Authored;

/// <summary>Turns the text of one YAML document into a tree that knows its lines.</summary>
sealed class YamlParser(string file, string text)
{
    readonly Parser events = new(new StringReader(text));
    readonly Dictionary<AnchorName, ContentNode> anchors = [];

    public ContentNode Parse()
    {
        try
        {
            return ReadDocument();
        }
        catch (YamlException malformed)
        {
            throw At(malformed.Start).Error(malformed.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up in this way, with no position, on a bracket that is never closed.
            throw At(events.Current?.End ?? Mark.Empty).Error("this is not well-formed YAML");
        }
    }

    ContentNode ReadDocument()
    {
        events.Consume<StreamStart>();
        if (!events.TryConsume<DocumentStart>(out _))
            return new(new(file, 1), text: null);

        var root = ReadNode();
        events.Consume<DocumentEnd>();
        return events.TryConsume<DocumentStart>(out var second)
            ? throw At(second.Start).Error("a file holds only one document")
            : root;
    }

    ContentNode ReadNode()
    {
        // An alias is not a NodeEvent, so it must be taken before the Consume below. It yields the
        // anchored node itself, with the anchor's line.
        if (events.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw At(alias.Start).Error($"no anchor '{alias.Value}'");

        var start = events.Consume<NodeEvent>();
        var location = At(start.Start);
        // Only plain scalars can mean null: a quoted "null" or "" stays text.
        ContentNode node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new(location, text: null),
            Scalar scalar => new(location, scalar.Value),
            SequenceStart => new(location, ReadItems()),
            _ => new(location, ReadEntries()),
        };
        // Registered only once the node is complete, so a node cannot contain itself through its
        // own anchor. A repeated anchor name replaces the earlier one for later aliases.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    ImmutableArray<ContentNode> ReadItems()
    {
        List<ContentNode> items = [];
        while (!events.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return [.. items];
    }

    ImmutableArray<(ContentNode, ContentNode)> ReadEntries()
    {
        List<(ContentNode, ContentNode)> entries = [];
        HashSet<string> keys = [];
        while (!events.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // Keys are compared by exact text, so 1 and "1" clash while a and A do not.
            if (!keys.Add(key.Text))
                throw key.Error($"{key} is given twice");
            entries.Add((key, ReadNode()));
        }
        return [.. entries];
    }

    ContentLocation At(Mark mark) => new(file, (int)mark.Line);
}
