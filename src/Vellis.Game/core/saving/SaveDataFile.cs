using System.Collections;

/// <summary>Everything that the save store holds, one table for each kind of value.</summary>
public sealed class SaveDataFile
{
    public readonly Dictionary<string, int> integers = [];
    public readonly Dictionary<string, float> floats = [];
    public readonly Dictionary<string, bool> bools = [];
    public readonly Dictionary<string, string> strings = [];
    public readonly Dictionary<string, int[]?> integerArrays = [];
    public readonly Dictionary<string, float[]?> floatArrays = [];
    public readonly Dictionary<string, bool[]?> boolArrays = [];
    public readonly Dictionary<string, string[]?> stringArrays = [];
    public readonly Dictionary<string, byte[]?> extraData = [];

    /// <summary>Every table but <see cref="extraData"/>.</summary>
    public IDictionary[] ValueTables => [integers, floats, bools, strings, integerArrays, floatArrays, boolArrays, stringArrays];
}
