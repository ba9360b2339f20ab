/*
 * Keeps a count of remaining seconds for each kind of dose, and a routine that counts it down.
 * While one runs, Floor is raised, and the Meter setter applies it at its next write.
 */
namespace Humanoid.PlayerCharacter;

// Pills and drugs put a floor under the meter for as long as they last.
public sealed partial class PanicAdrenaline
{
    const float PillFloor = 50;
    const float DrugFloor = 90;
    const float DruggedTimeScale = 1.2f;
    const float DruggedBlur = 0.4f;

    bool pilled;
    bool drugged;
    float pilledTime;
    float druggedTime;
    Routine? pilledRoutine;
    Routine? druggedRoutine;

    /// <summary>The least that the meter can fall to just now.</summary>
    public float Floor => pilled ? PillFloor : drugged ? DrugFloor : 0;

    public void PillTaken(float seconds)
    {
        // Doses add up: 10 more seconds with 7 left make 17. The old routine is stopped so that
        // two never count down the same time.
        pilledTime += seconds;
        pilledRoutine?.Stop();
        pilledRoutine = Scheduler.Run(PillEffect(), this);
    }

    public void DrugTaken(float seconds)
    {
        druggedTime += seconds;
        druggedRoutine?.Stop();
        druggedRoutine = Scheduler.Run(DrugEffect(), this);
    }

    IEnumerator<Wait> PillEffect()
    {
        pilled = true;
        // Counts in whole steps, so a dose of 2.5 seconds lasts three waits.
        for (; pilledTime > 0; pilledTime--)
            yield return Wait.Seconds(1);

        pilled = false;
    }

    IEnumerator<Wait> DrugEffect()
    {
        SetDrugged(true);
        for (; druggedTime > 0; druggedTime--)
            yield return Wait.Seconds(1);

        SetDrugged(false);
    }

    void SetDrugged(bool value)
    {
        drugged = value;
        Message.Global.TimeScaleDefaultAdjustEvent?.Invoke(value ? DruggedTimeScale : 1);
        Message.Camera.MotionBlurSetEvent?.Invoke(value ? DruggedBlur : 0);
    }
}
