/*
 * Listens to the static noise events and holds at most one noise until it is collected. HearLow
 * and HearHigh only store what they accept; AlertUpdate, which Senses polls, passes the position
 * to the mediator and clears it, so a noise is reported once. A later noise replaces the position
 * of one still unreported.
 */
namespace AgentNew;

public enum HeardResult { None, Low, High }

/// <summary>Keeps a noise that was routed to this agent until the senses ask for it.</summary>
public sealed class Hearing : Component
{
    /// <summary>
    /// Limits only the plain-view test in HearHigh; an alarm from farther away is still heard.
    /// </summary>
    const float HighAlertRange = 20;

    static readonly LayerMask layerMask =
        LayerMask.Of(LayerNames.Wall, LayerNames.Ground, LayerNames.Ceiling, LayerNames.BlockSightCollider, LayerNames.Door, LayerNames.Agent);

    [Nearest] public aReferences r = null!;
    public float LowAlertWindDownTime = 3;
    public float HighAlertWindDownTime = 10;
    public bool IgnoreDebug;

    readonly WindDown lowAlertWindDown = new();
    readonly WindDown highAlertWindDown = new();
    bool ignore;
    bool wasAlerted;
    bool highAlert;
    Vector3 alertPos;

    /// <summary>Setting it either way forgets a noise not yet reported.</summary>
    public bool Ignore
    {
        get => ignore;
        set => (ignore, wasAlerted, highAlert) = (value, false, false);
    }

    public HeardResult AlertUpdate()
    {
        if (!wasAlerted)
            return HeardResult.None;

        r.graphMediator.NoteAlert(alertPos, r.ptsDistanceToPlayer?.SearchPts);
        var result = highAlert ? HeardResult.High : HeardResult.Low;
        (wasAlerted, highAlert, alertPos) = (false, false, Vector3.Zero);
        return result;
    }

    protected override void OnEnable()
    {
        NoiseAlert.LowAlertEvent += HearLow;
        NoiseAlert.HighAlertEvent += HearHigh;
    }

    protected override void OnDisable()
    {
        // The events are static, so a handler left on would keep this component reachable, and
        // hearing, after it is disabled.
        NoiseAlert.LowAlertEvent -= HearLow;
        NoiseAlert.HighAlertEvent -= HearHigh;
    }

    /// <summary>
    /// An alert names one agent's collider but reaches every enabled Hearing, so the others drop it
    /// here. Low and high have separate wind-downs, so a recent low noise does not silence a high
    /// one.
    /// </summary>
    bool Listens(Collider? agent, WindDown windDown) => !ignore && !IgnoreDebug && agent == r.colliderMine && !windDown.isRunning;

    void HearLow(Collider? agent, Vector3 position)
    {
        if (!Listens(agent, lowAlertWindDown))
            return;

        r.delay.WindDown(lowAlertWindDown, LowAlertWindDownTime);
        (wasAlerted, alertPos) = (true, position);
    }

    /// <summary>An alarm raised by another agent in plain view is no news.</summary>
    void HearHigh(Collider? agent, Vector3 position, Collider? sender)
    {
        if (!Listens(agent, highAlertWindDown))
            return;

        var eyes = r.Eyes.Position;
        // A wall in between is hit before the sender, and then the alarm counts. When the sender
        // is hit, the return comes before the wind-down starts, so the next alarm can still be
        // heard.
        if (Physics.Raycast(eyes, position - eyes, out var hit, HighAlertRange, layerMask) && hit.Collider == sender)
            return;

        r.delay.WindDown(highAlertWindDown, HighAlertWindDownTime);
        (wasAlerted, highAlert, alertPos) = (true, true, position);
    }
}
