/*
 * Stops the agent, starts it towards the marker's pose, and ends at once or, if told to wait, on
 * the first update at which Speed seconds have passed.
 */
namespace AgentNew.Tasks;

/// <summary>Settles the agent into the pose of its marker, over so many seconds.</summary>
public sealed class MarkerPositionRotationTween : AgentAction
{
    /// <summary>
    /// A duration, not a rate: 0.5 is half a second, and a larger value is slower.
    /// </summary>
    public Param<float> Speed = 0.5f;
    public Param<bool> Crouch = new();
    public Param<bool> WaitUntilComplete = new();

    protected override void OnExecute()
    {
        Tween.KillAll(r.transformMine);
        r.navigationController.StopNav();
        r.navigationController.MatchMarkerPosRot(Speed.Value);
        r.navigationController.isCrouching = Crouch.Value;
        if (!WaitUntilComplete.Value)
            End();
    }

    protected override void OnUpdate()
    {
        if (Elapsed >= Speed.Value)
            End();
    }
}
