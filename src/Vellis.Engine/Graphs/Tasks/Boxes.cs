using System.Runtime.CompilerServices;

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

    /// <summary>
    /// A float or an int as a float, and null for any other type. It asks about the type, not the value: whether a test
    /// of a value's type boxes it is up to the compiler, and a graph reads its counters every frame.
    /// </summary>
    public static float? AsNumber<T>(T value)
    {
        if (typeof(T) == typeof(float))
            return Unsafe.As<T, float>(ref value);
        if (typeof(T) == typeof(int))
            return Unsafe.As<T, int>(ref value);
        return null;
    }

    public static object? Of<T>(T value)
    {
        if (typeof(T) == typeof(bool))
            return Unsafe.As<T, bool>(ref value) ? True : False;
        if (typeof(T) == typeof(int) && Unsafe.As<T, int>(ref value) is >= SmallestInt and <= LargestInt and var count)
            return ints[count - SmallestInt];
        return OfAny(value);
    }

    static object? OfAny<T>(T value) => value switch
    {
        bool flag => flag ? True : False,
        int number when number is >= SmallestInt and <= LargestInt => ints[number - SmallestInt],
        _ => value,
    };
}
