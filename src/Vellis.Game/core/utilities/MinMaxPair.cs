/// <summary>A range of numbers. In content: [min, max].</summary>
public struct MinMaxPair(float min, float max)
{
    public float Min = min;
    public float Max = max;

    public readonly float RandomValue => Chance.Range(Min, Max);

    public readonly float Clamp(float value) => Scalar.Clamp(value, Min, Max);
}
