/*
 * Builds a tree of content nodes from the event stream of YamlDotNet. Parse makes a parser for one
 * text and calls Read, which consumes one whole value and calls ReadItems or ReadEntries for its
 * children, which call Read in turn. They share the position in the stream, so each must consume
 * exactly its own events. Faults in the YAML and in its use as content both leave as a
 * ContentException with file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Vellis.Engine;

/// <summary>Turns YAML into content nodes, refusing duplicate keys.</summary>
public sealed class YamlParser
{
    /// <summary>
    /// Read recurses once per level, and .NET cannot catch a stack overflow, so deep nesting has to
    /// end in an ordinary error first.
    /// </summary>
    const int DeepestNesting = 200;

    /// <summary>
    /// An alias yields the very node stored here, not a copy. A name anchored again replaces the
    /// earlier node for the aliases that follow.
    /// </summary>
    readonly Dictionary<AnchorName, ContentNode> anchors = [];
    readonly Parser parser;
    readonly string file;

    YamlParser(string text, string file)
    {
        parser = new Parser(new StringReader(text));
        this.file = file;
    }

    public static ContentNode Parse(string text, string file)
    {
        var reader = new YamlParser(text, file);
        try
        {
            reader.parser.Consume<StreamStart>();
            if (!reader.parser.TryConsume<DocumentStart>(out _))
                return new ContentNode(file, 1);

            var root = reader.Read(0);
            reader.parser.Consume<DocumentEnd>();
            return root;
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // An InvalidOperationException carries no position, so the end of the last event
            // stands in for it. A ContentException thrown by Read passes the filter and keeps its
            // own message.
            throw new ContentException(exception is not YamlException yaml
                ? $"{file}:{reader.parser.Current?.End.Line}: the text from here on is not YAML"
                : TabbedLine(text) is { } tabbed
                    ? $"{file}:{tabbed}: a tab in the indentation; indent with spaces"
                    : $"{file}:{yaml.Start.Line}: {yaml.Message}");
        }
    }

    // The parser blames the value that a stray tab breaks, which may start many lines above it, and may end above the
    // tab too; so a file that fails and has a tab in some indentation is blamed on that tab.
    static int? TabbedLine(string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // The full length less what is left after trimming is the length of the indentation:
            // two spaces, a tab and "key" give 3.
            var indentation = lines[i].AsSpan(0, lines[i].Length - lines[i].AsSpan().TrimStart(" \t").Length);
            if (indentation.Contains('\t'))
                return i + 1;
        }

        return null;
    }

    ContentNode Read(int depth)
    {
        var start = parser.Consume<ParsingEvent>();
        // This node carries the position for errors and for the nodes derived from it, and is
        // itself the result for an empty value.
        var at = new ContentNode(file, (int)start.Start.Line);
        if (depth > DeepestNesting)
            throw at.Error("nested too deeply");

        // Just the unquoted spellings listed here are empty; a quoted "null" stays text.
        var node = start switch
        {
            YamlScalar { Style: ScalarStyle.Plain, Value: "" or "null" or "~" } => at,
            YamlScalar scalar => at.AsScalar(scalar.Value),
            SequenceStart => at.AsList(ReadItems(depth + 1)),
            MappingStart => at.AsMap(ReadEntries(depth + 1)),
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value) ?? throw at.Error($"unknown anchor '{alias.Value}'"),
            _ => throw at.Error("expected a value"),
        };

        // The anchor is stored after the children are read, so a node cannot contain itself
        // through an alias.
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor] = node;
        return node;
    }

    List<ContentNode> ReadItems(int depth)
    {
        List<ContentNode> items = [];
        // The check consumes the closing event as well, so the caller goes on right after the
        // list.
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(Read(depth));
        return items;
    }

    List<ContentEntry> ReadEntries(int depth)
    {
        List<ContentEntry> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(depth);
            // Text throws for a key that is a list, a map or empty. Keys are compared exactly, so
            // "Oak" and "oak" are two.
            if (entries.Exists(entry => entry.Key == key.Text))
                throw key.Error($"'{key.Text}' is given twice");
            entries.Add(new(key.Text, Read(depth)));
        }

        return entries;
    }
}
