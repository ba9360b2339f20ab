namespace Vellis.Engine;

/// <summary>
/// Graphs read and compare their values as objects. Flags and small counts are what they read every frame, so those
/// come from boxes made once instead of a new one each time.
/// </summary>
public static class Boxes
{
    const int SmallestInt = -8, LargestInt = 255;

    static readonly object True = true, False = false;
    static readonly object[] ints = [.. Enumerable.Range(SmallestInt, LargestInt - SmallestInt + 1).Select(static value => (object)value)];

    public static object? Of<T>(T value) => value switch
    {
        bool flag => flag ? True : False,
        int number when number is >= SmallestInt and <= LargestInt => ints[number - SmallestInt],
        _ => value,
    };
}
