/// <summary>A typed key-value store that lives in memory. Its one component runs at most one requested save a frame.</summary>
public sealed class MySaveStore : Component
{
    /// <summary>
    /// The load state and the data are static, so they belong to the run and not to the component.
    /// Values can be read and written while no MySaveStore is in the scene.
    /// </summary>
    static bool _mounted;
    static bool _loaded;
    static SaveDataFile? _currentData;

    bool _saveRequested;

    public static MySaveStore? Instance { get; private set; }

    /// <summary>
    /// Loads on first use, so callers of the getters and setters below need not call Load first.
    /// After Load returns, _currentData is never null.
    /// </summary>
    static SaveDataFile Data
    {
        get
        {
            Load(force: false);
            return _currentData!;
        }
    }

    public static bool isLoaded() => _mounted && _loaded;

    /// <summary>A forced load keeps what is already in memory.</summary>
    public static void Load(bool force)
    {
        if (isLoaded() && !force)
            return;

        Mount();
        Log.Info("loadSaveData");
        // Only the first load makes a table set. A forced one passes the early return but finds
        // _currentData filled, so values set before it survive.
        _currentData ??= new SaveDataFile();
        _loaded = true;
    }

    public static int GetInt(string key, int fallback = 0) => Data.integers.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Data.integers[key] = value;

    public static float GetFloat(string key, float fallback = 0) => Data.floats.GetValueOrDefault(key, fallback);

    public static void SetFloat(string key, float value) => Data.floats[key] = value;

    public static bool GetBool(string key, bool fallback = false) => Data.bools.GetValueOrDefault(key, fallback);

    public static void SetBool(string key, bool value) => Data.bools[key] = value;

    public static string GetString(string key, string fallback = "") => Data.strings.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value) => Data.strings[key] = value;

    /// <summary>
    /// The fallback stands in for a missing key only: a null stored under the key comes back as
    /// null. The array is the stored one and not a copy, so changing its elements changes the
    /// store. The other array getters work the same way.
    /// </summary>
    public static int[]? GetIntArray(string key, int[]? fallback = null) =>
        Data.integerArrays.GetValueOrDefault(key, fallback);

    public static void SetIntArray(string key, int[]? value) => Data.integerArrays[key] = value;

    public static float[]? GetFloatArray(string key, float[]? fallback = null) =>
        Data.floatArrays.GetValueOrDefault(key, fallback);

    public static void SetFloatArray(string key, float[]? value) => Data.floatArrays[key] = value;

    public static bool[]? GetBoolArray(string key, bool[]? fallback = null) =>
        Data.boolArrays.GetValueOrDefault(key, fallback);

    public static void SetBoolArray(string key, bool[]? value) => Data.boolArrays[key] = value;

    public static string[]? GetStringArray(string key, string[]? fallback = null) =>
        Data.stringArrays.GetValueOrDefault(key, fallback);

    public static void SetStringArray(string key, string[]? value) => Data.stringArrays[key] = value;

    public static byte[]? GetData(string key) => Data.extraData.GetValueOrDefault(key);

    /// <summary>
    /// A null value still makes an entry: HasData then answers true while GetData returns null. Use
    /// DeleteData to drop the key. Only a non-null value requests a save, and the plain setters
    /// above request none.
    /// </summary>
    public static void SetData(byte[]? value, string key)
    {
        Data.extraData[key] = value;
        if (value != null)
            ScheduleSave();
    }

    /// <summary>
    /// One key can stand in several tables at once, say as an int and as a string. This is true if
    /// any value table has it, and DeleteKey removes it from them all. Extra data is a separate key
    /// space with its own HasData and DeleteData.
    /// </summary>
    public static bool HasKey(string key) => Data.ValueTables.Any(table => table.Contains(key));

    public static bool HasData(string key) => Data.extraData.ContainsKey(key);

    public static void DeleteKey(string key) => Array.ForEach(Data.ValueTables, table => table.Remove(key));

    public static void DeleteData(string key) => Data.extraData.Remove(key);

    public static void DeleteAll(bool deleteExtraData)
    {
        Array.ForEach(Data.ValueTables, table => table.Clear());
        if (deleteExtraData)
            Data.extraData.Clear();
    }

    /// <summary>
    /// Only raises a flag that OnUpdate picks up, so several requests before the next update end in
    /// one Save. Without a live instance the request is dropped with an error, though the values
    /// stay in memory.
    /// </summary>
    public static void ScheduleSave()
    {
        if (!Instance.Exists())
        {
            Log.Error("Scheduling a save needs a MySaveStore component in the scene");
            return;
        }

        Log.Info("ScheduleSave");
        Instance._saveRequested = true;
    }

    /// <summary>Nothing goes to disk: what must outlast a run belongs in the preferences.</summary>
    public static void Save()
    {
        Mount();
        Log.Info("Save");
    }

    protected override void OnCreate()
    {
        // The first instance wins. A second one must return before the lines below, or it would
        // take over Instance and lose a save already requested on the first.
        if (Instance.Exists())
        {
            Log.Error("An instance of MySaveStore already exists!!");
            Remove();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (!_saveRequested)
            return;

        // The flag falls only after Save returns, so a Save that throws is tried again at the next
        // update.
        Save();
        _saveRequested = false;
    }

    static void Mount()
    {
        if (_mounted)
            return;

        Log.Info("mountSystem");
        _mounted = true;
    }
}
