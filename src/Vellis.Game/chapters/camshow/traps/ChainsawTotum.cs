namespace Tamsk;

/// <summary>A post of chainsaws that turns, rests and turns again.</summary>
public sealed class ChainsawTotum : Component
{
    public float startDelay;
    public float turnDuration;

    /// <summary>Seconds of rest after a turn.</summary>
    public float wait;

    /// <summary>Degrees that each turn adds, about the local axes.</summary>
    public Vector3 turnDirection;

    /// <summary>Made once, and replayed for each turn that starts after the last has ended.</summary>
    Tween? turn;

    protected override void OnStart() => Scheduler.After(startDelay, () => TrapPattern.Start(this, [true], _ => Turn()), this);

    float Turn()
    {
        turn = turn is { HasEnded: true } ? turn.Replay(turnDirection) : Transform.TweenLocalAngles(turnDirection, turnDuration, TurnMode.AddLocal).WithEase(Ease.Linear);
        return turnDuration + wait;
    }
}
