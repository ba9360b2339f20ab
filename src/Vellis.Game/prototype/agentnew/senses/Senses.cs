/*
 * Runs a coroutine that asks each sense's AlertUpdate and raises a matching event on the graph
 * mediator when one answers. Touch and noise leave by yield break, sight by failing the loop
 * condition. Toggle stays true after that; setting it to true again starts a new round, as
 * ToggleSenses does.
 */
namespace AgentNew;

/// <summary>Polls sight, touch and hearing in turn. The first to report ends the polling, until the graph asks for more.</summary>
public sealed class Senses : Component
{
    /// <summary>How far and how wide the agent sees.</summary>
    public sealed class SightSettings
    {
        public Curve? GlimpseCurve;
        public Curve? HiddenCurve;
        public float GlimpsedWindDownTime = 3;

        /// <summary>The cosine of half the cone of view.</summary>
        public float FieldOfView = 0.2f;

        public bool Flashlight;
        public float SightDistance = 12;
        public bool MirrorInRange;
    }

    [Nearest] public aReferences r = null!;
    public float UpdateRate = 0.25f;
    public SightSettings SightSettingsMine = new();

    bool toggle;

    [Runtime]
    public bool Toggle
    {
        get => toggle;
        set
        {
            toggle = value;
            // Stopping first keeps a single routine when true is set twice; two would compete for
            // the same noises and contacts.
            StopRoutines();
            if (value)
                StartRoutine(Polling());
        }
    }

    IEnumerator<Wait> Polling()
    {
        while (!ReportsSight())
        {
            // The senses are asked on separate frames, so at the default rate a quiet round lasts
            // three frames plus a quarter of a second.
            yield return Wait.Frame;
            if (ReportsTouch())
                yield break;

            yield return Wait.Frame;
            if (ReportsNoise())
                yield break;

            yield return Wait.Frame;
            yield return Wait.Seconds(UpdateRate);
        }
    }

    bool ReportsSight()
    {
        var result = r.sightPlayer.AlertUpdate();
        if (result == SightResult.Saw)
            r.graphMediator.SawPlayerInvoke();
        else if (result == SightResult.Glimpsed)
            r.graphMediator.GlimpsedPlayerInvoke();

        return result != SightResult.None;
    }

    bool ReportsTouch()
    {
        bool touched = r.touchPlayerSense.AlertUpdate();
        if (touched)
            r.graphMediator.TouchedPlayerInvoke();

        return touched;
    }

    bool ReportsNoise()
    {
        var result = r.hearing.AlertUpdate();
        // Hearing has already noted the position and forgotten the noise, so the event must be
        // raised now or the noise is lost.
        if (result == HeardResult.High)
            r.graphMediator.HighAlertNoiseInvoke();
        else if (result == HeardResult.Low)
            r.graphMediator.HeardNoiseInvoke();

        return result != HeardResult.None;
    }
}
