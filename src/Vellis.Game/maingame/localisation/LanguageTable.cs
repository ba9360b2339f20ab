/*
 * Turns the bytes of the language file into one dictionary of texts per language, stopping at the
 * first fault. Read has Parse check the encoding and build the XML tree, then stores the texts
 * while checking codes and duplicates, and compares the languages only once all are filled. Parse
 * keeps line numbers in the tree, because Error takes its position from the element it is given.
 */
using System.Text.Unicode;
using System.Xml;
using System.Xml.Linq;

/// <summary>
/// content/text/Language_Data.xml read whole: under the root, one element per language code, each holding
/// <c>&lt;text ID="..."&gt;</c> elements. Every language must have every identifier once; any fault is a
/// <see cref="ContentException"/> with the file and line.
/// </summary>
public static class LanguageTable
{
    public const string Path = "text/Language_Data.xml";

    /// <summary>Each language's texts by identifier.</summary>
    public static Dictionary<string, Dictionary<string, string>> Read(byte[] bytes, IReadOnlyList<string> codes, string file = "content/" + Path)
    {
        var root = Parse(bytes, file);
        Dictionary<string, Dictionary<string, string>> languages = [];
        // The first element seen for each identifier, in whichever language, so that a gap found
        // later has a line to point at.
        Dictionary<string, XElement> firstSeen = [];
        foreach (var language in root.Elements())
        {
            var code = language.Name.LocalName;
            // The comparison is case-sensitive: "en" is refused where "EN" is listed.
            if (!codes.Contains(code))
                throw Error(file, language, Suggestion.Unknown("language", code, codes));
            if (!languages.TryAdd(code, []))
                throw Error(file, language, $"the language {code} is given twice");

            foreach (var text in language.Elements())
            {
                if (text.Name.LocalName != "text" || text.Attribute("ID") is not { Value.Length: > 0 } id)
                    throw Error(file, text, $"expected <text ID=\"...\"> in {code}, not <{text.Name.LocalName}>{(text.Name.LocalName == "text" ? " without an ID" : "")}");
                if (!languages[code].TryAdd(id.Value, text.Value))
                    throw Error(file, text, $"\"{id.Value}\" is given twice in {code}");
                firstSeen.TryAdd(id.Value, text);
            }
        }

        // Must precede the loop below, which looks up every code in the dictionary without
        // checking.
        if (codes.FirstOrDefault(code => !languages.ContainsKey(code)) is { } absent)
            throw Error(file, root, $"the language {absent} is missing");

        // Covers the identifiers of all languages together, so one found only in ES is reported as
        // missing in EN.
        foreach (var (id, text) in firstSeen)
        {
            if (codes.FirstOrDefault(code => !languages[code].ContainsKey(id)) is { } lacking)
                throw Error(file, text, $"\"{id}\" of {text.Parent!.Name.LocalName} is missing in {lacking}");
        }

        return languages;
    }

    static XElement Parse(byte[] bytes, string file)
    {
        // Invalid bytes would otherwise turn silently into question marks on the screen.
        var line = 1;
        // A newline byte is never part of a longer UTF-8 character, so cutting here splits none.
        // For "a\nb", start goes 0, 2, 4 and the loop ends.
        for (var start = 0; start < bytes.Length; line++)
        {
            var end = Array.IndexOf(bytes, (byte)'\n', start) is >= 0 and var newline ? newline : bytes.Length;
            if (!Utf8.IsValid(bytes.AsSpan(start, end - start)))
                throw new ContentException($"{file}:{line}: the text is not valid UTF-8");
            start = end + 1;
        }

        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            return XDocument.Load(reader, LoadOptions.SetLineInfo).Root ?? throw new ContentException($"{file}:1: the table is empty");
        }
        catch (XmlException exception)
        {
            // The reader's message ends with its own line and position, cut off because the line
            // already stands in front.
            throw new ContentException($"{file}:{exception.LineNumber}: {exception.Message.Split(" Line ")[0]}");
        }
    }

    static ContentException Error(string file, XElement at, string reason) => new($"{file}:{((IXmlLineInfo)at).LineNumber}: {reason}");
}
