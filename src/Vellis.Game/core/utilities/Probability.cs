/// <summary>Rolls against a percentage.</summary>
public static class Probability
{
    public enum Type { Never0, LowVery1, Low5, Mid10, High25, Always100 }

    public static readonly IReadOnlyDictionary<Type, int> Value = new Dictionary<Type, int>
    {
        [Type.Never0] = 0,
        [Type.LowVery1] = 1,
        [Type.Low5] = 5,
        [Type.Mid10] = 10,
        [Type.High25] = 25,
        [Type.Always100] = 100,
    };

    public static bool Calculate(Type type) => Calculate(Value[type]);

    public static bool Calculate(float percent)
    {
        Chance.Reseed();
        // The draw is a whole number from 0 to 99 and the comparison is strict: 0 never passes, 25
        // passes on 0 to 24, and 100 always passes. Percentages outside the range act as 0 or 100.
        return Scalar.Clamp(percent, 0, 100) > Chance.Range(0, 100);
    }

    public static bool CoinFlip() => Calculate(50f);
}
