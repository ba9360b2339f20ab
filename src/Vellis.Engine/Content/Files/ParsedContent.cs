/*
 * Saves and restores the parsed trees of all the given files as one cache entry. Fetch gives
 * BuildCache the steps it needs: one writes the key, one parses, and Write and Read turn the trees
 * into bytes and back. Write and Read must mirror each other field by field, and both number the
 * nodes of a file in the same order, because a shared node is stored as the number of its first
 * appearance. A change to one of them needs the same change in the other.
 */
namespace Vellis.Engine;

/// <summary>
/// Every content file as parsed, kept in the <see cref="BuildCache"/> under the text of them all, so that a start that
/// finds nothing changed reads the parsed nodes instead of parsing again. Nodes that an anchor shares stay shared.
/// </summary>
static class ParsedContent
{
    /// <summary>
    /// Each stored node starts with one of these bytes. Again is no kind of node: it says that the
    /// number of an earlier node follows.
    /// </summary>
    const byte Empty = 0, Scalar = 1, List = 2, Map = 3, Again = 4;

    /// <summary>The nodes of every file that parses; null when one does not, as it must be parsed to report its fault.</summary>
    public static Dictionary<string, ContentNode>? Fetch(IReadOnlyList<(string Path, string Text)> files, Func<string, ContentNode> parse) =>
        BuildCache.Get(
            "parsed-content",
            writer =>
            {
                // Paths and texts are written with their lengths, so "a" and "bc" make another key
                // than "ab" and "c". The order of the files counts too, so callers must keep it
                // steady.
                foreach (var (path, text) in files)
                {
                    writer.Write(path);
                    writer.Write(text);
                }
            },
            () => Parse(files, parse),
            Write,
            Read);

    static Dictionary<string, ContentNode>? Parse(IReadOnlyList<(string Path, string Text)> files, Func<string, ContentNode> parse)
    {
        var nodes = new Dictionary<string, ContentNode>();
        foreach (var (path, _) in files)
        {
            try
            {
                nodes[path] = parse(path);
            }
            catch (ContentException)
            {
                // One broken file gives up the whole result, and the files after it are not parsed
                // here.
                return null;
            }
        }

        return nodes;
    }

    static void Write(BinaryWriter writer, Dictionary<string, ContentNode>? nodes)
    {
        if (nodes is null)
            throw new NotSupportedException("content with a fault is parsed at every start, so that the fault is reported");

        writer.Write(nodes.Count);
        foreach (var (path, root) in nodes)
        {
            writer.Write(path);
            writer.Write(root.File);
            // Each file gets a fresh table, so its numbers start at 0 again, just as Read starts
            // each file with an empty list. Sharing is kept within a file, not between files.
            Write(writer, root, root.File, new Dictionary<ContentNode, int>(ReferenceEqualityComparer.Instance));
        }
    }

    static void Write(BinaryWriter writer, ContentNode node, string file, Dictionary<ContentNode, int> written)
    {
        if (written.TryGetValue(node, out int earlier))
        {
            writer.Write(Again);
            writer.Write7BitEncodedInt(earlier);
            return;
        }

        // The file name is stored once per tree and given to all its nodes on reading, so a node
        // from elsewhere would come back with the wrong origin.
        if (node.File != file)
            throw new NotSupportedException("a node of another file");
        // The count is taken before the node is added, so the root is 0. In a map whose first
        // value is a scalar and whose second is a list holding that scalar again, the scalar is 1,
        // the list is 2, and the repeat is stored as Again, 1.
        written[node] = written.Count;
        writer.Write(node.IsScalar ? Scalar : node.IsList ? List : node.IsMap ? Map : Empty);
        writer.Write7BitEncodedInt(node.Line);
        if (node.IsScalar)
        {
            writer.Write(node.Text);
        }
        else if (node.IsList)
        {
            writer.Write7BitEncodedInt(node.Items.Count);
            foreach (var item in node.Items)
                Write(writer, item, file, written);
        }
        else if (node.IsMap)
        {
            writer.Write7BitEncodedInt(node.Entries.Count);
            foreach (var (key, value) in node.Entries)
            {
                writer.Write(key);
                Write(writer, value, file, written);
            }
        }
    }

    static int Count(BinaryReader reader)
    {
        int count = reader.Read7BitEncodedInt();
        // The limit, 1,048,576, is checked before an array of that size is made, so a damaged
        // count fails here instead of claiming huge memory.
        return count is >= 0 and <= 1 << 20 ? count : throw new InvalidDataException($"a count of {count}");
    }

    static Dictionary<string, ContentNode>? Read(BinaryReader reader)
    {
        var nodes = new Dictionary<string, ContentNode>();
        // The paths were dictionary keys when written, so each round adds one entry and the loop
        // ends after count files.
        for (int count = BuildCache.ReadCount(reader); nodes.Count < count;)
        {
            string path = reader.ReadString();
            string file = reader.ReadString();
            nodes[path] = Read(reader, file, []);
        }

        return nodes;
    }

    // A node is numbered before its children, as it was written.
    static ContentNode Read(BinaryReader reader, string file, List<ContentNode?> read)
    {
        byte kind = reader.ReadByte();
        if (kind == Again)
        {
            int earlier = reader.Read7BitEncodedInt();
            // As uint, a negative number becomes a huge one, so one comparison rejects both ends.
            // A null slot is a node whose children are still being read, which a tree cannot refer
            // to.
            return (uint)earlier < (uint)read.Count && read[earlier] is { } node ? node : throw new InvalidDataException("a node named before it was read");
        }

        int line = reader.Read7BitEncodedInt();
        int index = read.Count;
        // The empty slot holds this node's number while its children take the following ones.
        // Without it, the first child would get the number that Write gave to the parent.
        read.Add(null);
        ContentNode made;
        switch (kind)
        {
            case Empty:
                made = new ContentNode(file, line);
                break;
            case Scalar:
                made = new ContentNode(file, line, text: reader.ReadString());
                break;
            case List:
                var items = new ContentNode[Count(reader)];
                for (int i = 0; i < items.Length; i++)
                    items[i] = Read(reader, file, read);
                made = new ContentNode(file, line, items: [.. items]);
                break;
            case Map:
                var entries = new ContentEntry[Count(reader)];
                // The arguments run from left to right, so the key is read before its value, as it
                // was written.
                for (int i = 0; i < entries.Length; i++)
                    entries[i] = new ContentEntry(reader.ReadString(), Read(reader, file, read));
                made = new ContentNode(file, line, entries: [.. entries]);
                break;
            default:
                throw new InvalidDataException($"a node of kind {kind}");
        }

        read[index] = made;
        return made;
    }
}
