namespace AgentNew.Tasks;

/// <summary>Halts the agent and turns it on the spot, over so many seconds.</summary>
public abstract class TurnTask : AgentAction
{
    public Param<float> TurnSpeed = 0.5f;
    public Param<bool> WaitUntilComplete = new();

    protected void TurnTo(Vector3 point, bool endsOtherTweens = true)
    {
        r.navigationController.StopNav();
        if (endsOtherTweens)
            Tween.KillAll(r.transformMine);

        EndAfter(r.transformMine.TweenLookAt(point, TurnSpeed.Value, upright: true), WaitUntilComplete.Value);
    }
}
