namespace GraphActions;

/// <summary>Compares a rigid body's speed with a value.</summary>
public sealed class CheckSpeed : ConditionTask<RigidBody>
{
    public enum Comparison { Equal, Greater, Less, GreaterOrEqual, LessOrEqual }

    static readonly string[] symbols = [" == ", " > ", " < ", " >= ", " <= "];

    public Comparison checkType;
    public Param<float> value = 0;

    /// <summary>How far apart two speeds may be and still count as equal.</summary>
    public float differenceThreshold;

    public override string Info => "Speed" + symbols[(int)checkType] + value;

    protected override bool OnCheck()
    {
        var excess = Agent.Velocity.Length() - value.Value;
        return checkType switch
        {
            Comparison.Equal => MathF.Abs(excess) <= differenceThreshold,
            Comparison.Greater => excess > 0,
            Comparison.Less => excess < 0,
            Comparison.GreaterOrEqual => excess >= 0,
            _ => excess <= 0,
        };
    }
}
