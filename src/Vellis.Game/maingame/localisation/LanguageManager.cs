/// <summary>Every text of the main game in the current language, by identifier.</summary>
public static class LanguageManager
{
    static string _language = "EN";
    static Dictionary<string, string>? _local;
    static Dictionary<string, Dictionary<string, string>>? _all;

    /// <summary>The languages, in the order in which the screens list them.</summary>
    public static IReadOnlyList<string> Codes { get; } = ["EN", "ES", "DE", "FR", "JP"];

    /// <summary>Setting it loads that language; an unknown code has no texts.</summary>
    public static string language
    {
        get => _language;
        set => Load(value);
    }

    static Dictionary<string, string> Table => _local ?? Load(_language);

    public static string GetLocalization(string id)
    {
        if (Table.TryGetValue(id, out string? text))
            return text;

        Log.Info("Could not find Localization line for ID:" + id);
        return "NOT FOUND!";
    }

    /// <summary>The identifier's text, or the built-in wording where the table has none.</summary>
    public static string GetOr(string id, string otherwise) => Table.GetValueOrDefault(id, otherwise);

    /// <summary>For prompts, which may be an identifier or plain English: the text filed under that very wording, if there is one.</summary>
    public static string Translate(string prompt) => GetOr(prompt, prompt);

    public static bool has_Localization(string id) => Table.ContainsKey(id);

    public static bool is_japanese() => _language == "JP";

    /// <summary>Reads the table, so that a fault in it stops the game at its start rather than on some later screen.</summary>
    public static void Prepare() => _all ??= LanguageTable.Read(ContentFiles.ReadBytes(LanguageTable.Path), Codes);

    static Dictionary<string, string> Load(string code)
    {
        Log.Info("Switching to Language:" + code);
        _language = code;
        Prepare();
        return _local = _all!.GetValueOrDefault(code) ?? [];
    }
}
