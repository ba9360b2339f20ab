/*
 * Copies its parameters to the agent's LookAtIk in one go and ends at once, so later changes to a
 * parameter count only at the next run.
 */
namespace Humanoid.Agent.Tasks;

/// <summary>Says what the agent looks at, and with how much of its body.</summary>
public sealed class LookAtIkSet : ActionTask<LookAtIk>
{
    public Param<Transform?> Target = new();
    public Param<float> Weight = new();
    public Param<float> BodyWeight = new();
    public Param<float> HeadWeight = new();
    public Param<float> EyesWeight = new();
    public Param<float> ClampWeight = new();
    public Param<float> ClampWeightHead = new();
    public Param<float> ClampWeightEyes = new();
    public Param<int> ClampSmoothing = new();

    protected override void OnExecute()
    {
        // The target is passed on unchecked, so null reaches the component as it is.
        Agent.Target = Target.Value;
        // An IkController that has found this same component eases its weight towards 0 or 1 on
        // every update, starting from the value set here.
        Agent.Weight = Weight.Value;
        Agent.BodyWeight = BodyWeight.Value;
        Agent.HeadWeight = HeadWeight.Value;
        Agent.EyesWeight = EyesWeight.Value;
        Agent.ClampWeight = ClampWeight.Value;
        Agent.ClampWeightHead = ClampWeightHead.Value;
        Agent.ClampWeightEyes = ClampWeightEyes.Value;
        Agent.ClampSmoothing = ClampSmoothing.Value;
        End();
    }
}
