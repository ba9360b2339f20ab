/*
 * Keeps string pairs in memory and mirrors them in one JSON file. Setters and deletes touch only
 * the dictionary and raise a shared flag; Simulation.Step calls SaveIfDue near the end of each
 * frame and Simulation.Shutdown calls Save, and both write only while that flag is up. Numbers are
 * stored as invariant-culture text and parsed again at each read. Open starts each run from the
 * file, and comes after Log.Open in Simulation.Reset so that its warnings land in the new run's
 * log.
 */
using System.Globalization;
using System.Text.Json;

namespace Vellis.Engine;

/// <summary>The player's stored key-value pairs. Changes reach the disk within a second, and when the game quits.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    const float SaveInterval = 1;

    /// <summary>Far more than a player's settings and bindings ever take.</summary>
    const int MostBytes = 1 << 20;

    static readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    static string? path;
    static bool changed;
    /// <summary>
    /// Clock.RealTime at the last attempt to save, successful or not.
    /// </summary>
    static float lastSave;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Parsing accepts "NaN" and "Infinity", so the finite check is what turns them into the
    /// fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    /// <summary>
    /// The stored whole number if it lies in <paramref name="least"/>..<paramref name="most"/>. The file can be edited by
    /// hand, so a value outside is forgotten with a warning, and the fallback is used and kept from then on.
    /// </summary>
    public static int GetInt(string key, int fallback, int least, int most)
    {
        // A key that was never set is no fault, so it gives the fallback without a warning.
        if (!Has(key))
            return fallback;
        if (int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && value >= least && value <= most)
            return value;
        return Forget(key, fallback, $"{least} to {most}");
    }

    /// <inheritdoc cref="GetInt(string, int, int, int)"/>
    public static float GetFloat(string key, float fallback, float least, float most)
    {
        if (!Has(key))
            return fallback;
        // NaN fails both comparisons, so it is forgotten like a value out of range.
        if (float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most)
            return value;
        return Forget(key, fallback, FormattableString.Invariant($"{least} to {most}"));
    }

    static T Forget<T>(string key, T fallback, string range) where T : IFormattable
    {
        Log.Warning($"{FileName}: {key} is {GetString(key)}, outside {range}, so it is {fallback.ToString(null, CultureInfo.InvariantCulture)} again.");
        // The fallback itself is not stored: later reads find no key and return the fallback their
        // own caller passes. The warning has to come first, since it quotes the stored text.
        Delete(key);
        return fallback;
    }

    public static void SetString(string key, string value)
    {
        // Setting an equal value causes no write, and |= keeps a change that is still waiting to
        // be saved.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes now. Whenever the process dies, the file holds the old preferences or the new, whole.</summary>
    public static void Save()
    {
        if (!changed || path is null)
            return;

        // Lowered before the attempt, so a failed save warns once and is tried again only after
        // another change.
        changed = false;
        lastSave = Clock.RealTime;
        try
        {
            // A rename can replace a read-only file on Unix, so the mark is checked here; the
            // throw ends in the warning below.
            if (File.Exists(path) && new FileInfo(path).IsReadOnly)
                throw new UnauthorizedAccessException($"{FileName} is read-only");

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            StoredFile.Clear(path + ".new");
            // The new file is complete and closed before the move puts it in place of the old one.
            Write(path + ".new");
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences were not saved: {exception.Message}");
        }
    }

    internal static void SaveIfDue()
    {
        // After a save at 10.0, a change at 10.2 waits for the first frame at 11.0 or later.
        if (changed && Clock.RealTime - lastSave >= SaveInterval)
            Save();
    }

    /// <summary>With no folder the preferences are kept in memory alone.</summary>
    internal static void Open(string? folder)
    {
        values.Clear();
        changed = false;
        // Makes the first change due at once: at a clock of 0, 0 - (-1) reaches the interval.
        lastSave = -SaveInterval;
        path = folder is null ? null : Path.Combine(folder, FileName);
        if (path is null || !StoredFile.Exists(path))
            return;

        try
        {
            using var document = JsonDocument.Parse(StoredFile.Read(path, MostBytes));
            // A bare 5 written by hand becomes the text "5", and the last of two equal names wins.
            // A root that is no object throws InvalidOperationException, caught below.
            foreach (var pair in document.RootElement.EnumerateObject())
                values[pair.Name] = pair.Value.ToString();
            if (new FileInfo(path).IsReadOnly)
                Log.Warning($"{FileName} is read-only, so changes will not be kept.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            // Drops pairs copied before the failure, so that defaults are not mixed with them.
            values.Clear();
            Log.Warning($"{FileName} is unreadable, so the defaults are used: {exception.Message}");
            SetAside(path);
        }
    }

    static void Write(string target)
    {
        using var stream = File.Create(target);
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            json.WriteString(key, value);
        json.WriteEndObject();
        // Empties the writer's buffer into the stream, which must happen before the stream is
        // forced to disk.
        json.Flush();
        stream.Flush(flushToDisk: true);
    }

    static void SetAside(string damaged)
    {
        try
        {
            // A failure here is only logged, so a damaged file does not stop the run from
            // starting.
            Log.Warning($"It is kept as {StoredFile.SetAside(damaged)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"It could not be set aside: {exception.Message}");
        }
    }
}
