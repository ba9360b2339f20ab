namespace AgentNew.Tasks;

/// <summary>Eases the head into following the gaze, or out of it.</summary>
public sealed class IkToggle : AgentWatch
{
    const float EaseRate = 10;

    public Param<bool> Toggle = new();

    protected override void OnUpdate() =>
        r.lookAtIK.Weight = Scalar.Lerp(r.lookAtIK.Weight, Toggle.Value ? 1 : 0, Clock.Delta * EaseRate);
}
