/*
 * Runs a lock-picking attempt as a chain of routines, with one at a time held in the routine
 * field. StartLockPicking inserts a pick, or shows the failure text if none is left; then Pick
 * runs each frame and hands the turn to Turn inside the sweet spot or to Force outside it. A
 * worn-out pick goes through Break, which uses up one pick and tries to insert the next. Success,
 * the menu button, Interrupt and running out of picks all finish in End, which raises endEvent.
 */
namespace OrsoloClone;

/// <summary>Lock picking: find the pick's sweet spot, then turn the cylinder. Forcing it anywhere else wears the pick out.</summary>
public sealed class PickLock : Component
{
    const float FullHealth = 100;
    const float MoveSeconds = 0.5f;
    const float FailureSeconds = 1;
    const float LeastTurn = -10;
    const float FullTurn = 90;
    const float OpensAt = 89;

    /// <summary>
    /// The current step: inserting and picking, the pause after a break, or the failure message.
    /// Interrupt and End act on whichever it is.
    /// </summary>
    Routine? routine;
    /// <summary>
    /// The cylinder's last angle reached in the sweet spot; Force holds the cylinder around it.
    /// </summary>
    float cachedRot;
    (int Count, int Health)? shown;

    /// <summary>The pick's local Z angle in the middle of the sweet spot.</summary>
    public float solveAngle;

    /// <summary>Half the sweet spot's width, in degrees.</summary>
    public float solveRange;

    public float lockpickHealth = FullHealth;
    public float lockpickDrain = 5;
    public float pickTurnSpeed;
    public float cylinderTurnSpeed;
    public float jitter = 0.1f;
    public Transform lockpick = null!;
    public Transform lockCylinder = null!;
    public RigidBody lockpickBroken = null!;
    public Transform placeLockpickPt = null!;
    public Transform resetLockpickPt = null!;
    public SoundSource InsertPickAudio = null!;
    public SoundSource BreakAudio = null!;
    public SoundSource TurnAudio = null!;
    public SoundSource CantTurnAudio = null!;
    public SoundSource UnlockAudio = null!;
    public SceneObject uiCanvas = null!;
    public UiText lockpickHealthUiText = null!;
    public UiText lockpickCountUiText = null!;
    public UiText failureUiText = null!;
    public SceneEvent solvedEvent = new();

    /// <summary>The attempt is over, whatever came of it.</summary>
    public SceneEvent endEvent = new();

    public static int lockpickCount
    {
        get => LockpickItem.lockpickCount;
        set => LockpickItem.lockpickCount = value;
    }

    static InputPlayer inputPlayer => InputPlayer.Main;

    public void StartLockPicking()
    {
        uiCanvas.SetActive(true);
        RefreshTexts();
        InsertPickAudio.Play();
        MobileController.instance?.ChangeState(MobileStates.NoInput);
        InsertOrFail();
    }

    /// <summary>Ends an attempt from outside, as when the player is struck.</summary>
    public void Interrupt()
    {
        // Once an attempt is over its routine no longer runs, so a late call does not end it
        // twice.
        if (routine is { IsRunning: true })
            End();
    }

    // The count outlives the scene, but the last run's picks are not this one's.
    protected override void OnCreate() => lockpickCount = 0;

    static void KeepPlaying(SoundSource playing, SoundSource paused)
    {
        paused.Pause();
        if (!playing.IsPlaying)
            playing.Play();
    }

    /// <summary>
    /// Translates before filling in the value, so the lookup key stays the same for every number.
    /// </summary>
    static string Counter(string format, int value) => string.Format(LanguageManager.Translate(format), value).ToUpperInvariant();

    void Run(IEnumerator<Wait> steps)
    {
        routine?.Stop();
        routine = Scheduler.Run(steps, this);
    }

    /// <summary>
    /// Inserting does not lower the count; only Break does, so a pick that is withdrawn whole is
    /// kept.
    /// </summary>
    void InsertOrFail() => Run(lockpickCount > 0 ? InsertAndPick() : Fail());

    void RefreshTexts()
    {
        // Health is compared as rounded, so a drain from 87.4 to 87.2 leaves the texts alone and
        // skips the translation. The first call finds shown null and always writes.
        var now = (Count: lockpickCount, Health: (int)MathF.Round(lockpickHealth));
        if (now == shown)
            return;

        shown = now;
        lockpickCountUiText.Text = Counter("Lockpick Count: {0}", now.Count);
        lockpickHealthUiText.Text = Counter("Lockpick Health: {0}", now.Health);
    }

    IEnumerator<Wait> InsertAndPick()
    {
        lockpickBroken.SceneObject.SetActive(false);
        lockpickBroken.Velocity = Vector3.Zero;
        (lockpick.LocalPosition, lockpick.LocalRotation) = (resetLockpickPt.LocalPosition, resetLockpickPt.LocalRotation);
        lockpick.SceneObject.SetActive(true);
        lockpick.TweenLocalPosition(placeLockpickPt.LocalPosition, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);

        // Each inserted pick starts at full health, refilled only after it has slid into place.
        lockpickHealth = FullHealth;
        RefreshTexts();
        while (Pick())
            yield return Wait.Frame;
    }

    /// <summary>One frame of picking; false once it is over.</summary>
    bool Pick()
    {
        lockpick.LocalRotation *= Rotations.Euler(0, 0, inputPlayer.Axis(InputNames.LookHorizontal) * Clock.Delta * pickTurnSpeed);
        if (inputPlayer.IsHeld(InputNames.MenuOn))
        {
            End();
            return false;
        }

        var turn = inputPlayer.Axis(InputNames.HorizontalMove) * Clock.Delta * cylinderTurnSpeed;
        // Without a turn the pick can be moved freely: neither the sweet spot is tested nor health
        // drained.
        if (turn == 0)
        {
            TurnAudio.Pause();
            CantTurnAudio.Pause();
            return true;
        }

        // The cylinder turns first; Turn or Force then clamps it to what the pick's position
        // allows.
        lockCylinder.LocalRotation *= Rotations.Euler(0, 0, turn);
        // With solveAngle 40 and solveRange 5, pick angles above 35 and below 45 count as the
        // sweet spot.
        var goesOn = MathF.Abs(Scalar.AngleBetween(lockpick.LocalEulerAngles.Z, solveAngle)) < solveRange ? Turn() : Force();
        RefreshTexts();
        return goesOn;
    }

    bool Turn()
    {
        UsefulMethods.ClampRotationZ(lockCylinder, LeastTurn, FullTurn, 0);
        cachedRot = Scalar.AngleBetween(0, lockCylinder.LocalEulerAngles.Z);
        KeepPlaying(TurnAudio, paused: CantTurnAudio);
        // The lock opens at 89, just before the clamp's limit of 90.
        if (cachedRot < OpensAt)
            return true;

        UnlockAudio.Play();
        solvedEvent.Invoke();
        End();
        return false;
    }

    bool Force()
    {
        // The limits are drawn anew each frame, up to two degrees to either side, so the cylinder
        // shakes without getting further. At a cachedRot of 30 the lower one lies from 28 to 30
        // and the upper from 30 to 32.
        UsefulMethods.ClampRotationZ(lockCylinder, cachedRot + Chance.Range(-2, 0), cachedRot + Chance.Range(0, 2), 0);
        lockpick.LocalEulerAngles += new Vector3(Chance.Range(-jitter, jitter), Chance.Range(-jitter, jitter), 0);
        KeepPlaying(CantTurnAudio, paused: TurnAudio);
        // The drain is per second: at 5, a full pick lasts 20 seconds of forcing.
        lockpickHealth = MathF.Max(0, lockpickHealth - lockpickDrain * Clock.Delta);
        if (lockpickHealth > 0)
            return true;

        Break();
        return false;
    }

    void Break()
    {
        TurnAudio.Stop();
        CantTurnAudio.Pause();
        BreakAudio.Play();
        lockpickCount--;
        var piece = lockpickBroken.Transform;
        (piece.LocalPosition, piece.LocalRotation) = (lockpick.LocalPosition, lockpick.LocalRotation);
        piece.SceneObject.SetActive(true);
        lockpick.SceneObject.SetActive(false);
        lockCylinder.TweenLocalAngles(Vector3.Zero, MoveSeconds);
        // Matches the cylinder's return to zero; otherwise Force would hold the next attempt
        // around the old angle.
        cachedRot = 0;
        // Kept in routine so that Interrupt can also end the attempt during this pause. The
        // picking routine that called Break finishes by itself when Pick returns false.
        routine = Scheduler.After(MoveSeconds, InsertOrFail, this);
    }

    IEnumerator<Wait> Fail()
    {
        failureUiText.SceneObject.SetActive(true);
        yield return Wait.Seconds(FailureSeconds);
        End();
    }

    void End()
    {
        routine?.Stop();
        TurnAudio.Stop();
        CantTurnAudio.Stop();
        failureUiText.SceneObject.SetActive(false);
        uiCanvas.SetActive(false);
        MobileController.instance?.ChangeState(MobileStates.DisplayInput);
        // After a break the pick is already hidden, so there is nothing to draw out and endEvent
        // comes at once. Otherwise it comes after the pick has slid back, MoveSeconds later and
        // after any solvedEvent.
        if (!lockpick.SceneObject.IsActiveSelf)
        {
            endEvent.Invoke();
            return;
        }

        lockpick.TweenLocalPosition(resetLockpickPt.LocalPosition, MoveSeconds).OnComplete(() =>
        {
            lockpick.SceneObject.SetActive(false);
            endEvent.Invoke();
        });
    }
}
