/// <summary>A safe's combination: twice past 0, on to 1, once past 0 to 2, once past 0 to 3. It is worked while enabled.</summary>
public sealed class SafeLock : Component
{
    const int Waiting = -1;
    const int ZerosToBegin = 2;
    const int LastNumber = 3;
    const float DegreesPerClick = 1;
    const float StickTilt = 0.5f;

    public RotateTransformMouseDrag lockCylinder = null!;
    public SoundSource clickAudio = null!;

    /// <summary>Degrees a second, under the keys or the stick.</summary>
    public float turnSpeed = 20;

    float cachedCylinderZ;
    int zeroCounter;
    Routine? lockUpdateHandle;
    int state;

    /// <summary>The last number of the combination that was reached, or -1.</summary>
    [Runtime]
    public int State
    {
        get => state;
        // Each setting of the state starts the count of zeros afresh, so zeros passed before one
        // number do not count towards the next.
        set => (state, zeroCounter) = (value, 0);
    }

    protected override void OnEnable()
    {
        SafeCombinationTrigger.TriggerEvent += NumberTrigger;
        State = Waiting;
        lockCylinder.Enabled = true;
        lockUpdateHandle = FrameLoop.Start(TurnDial, this);
    }

    protected override void OnDisable()
    {
        SafeCombinationTrigger.TriggerEvent -= NumberTrigger;
        // The cylinder may already be destroyed when this runs.
        if (lockCylinder.Exists())
            lockCylinder.Enabled = false;
        lockUpdateHandle?.Stop();
    }

    void TurnDial()
    {
        var dial = lockCylinder.Transform;
        if (Devices.Keyboard.IsHeld(Key.A) || Devices.Pad.LeftStick.X < -StickTilt)
            dial.AddLocalEulerZ(turnSpeed * Clock.Delta);
        if (Devices.Keyboard.IsHeld(Key.D) || Devices.Pad.LeftStick.X > StickTilt)
            dial.AddLocalEulerZ(-turnSpeed * Clock.Delta);

        float angle = dial.LocalEulerAngles.Z;
        // The angle is measured from the last click, and that mark moves only when a click is
        // played, so turning during the sound still counts towards the next one.
        if (MathF.Abs(angle - cachedCylinderZ) > DegreesPerClick && !clickAudio.IsPlaying)
        {
            clickAudio.Play();
            cachedCylinderZ = angle;
        }
    }

    /// <summary>
    /// The sequence 0, 0, 1, 0, 2, 0, 3 solves it: the second 0 sets state 0, 1 is accepted with no
    /// zero since, and 2 and 3 each need exactly one. A number that is neither the current one nor
    /// the next is ignored, such as 3 in state 1.
    /// </summary>
    void NumberTrigger(int number)
    {
        if (number == 0)
        {
            zeroCounter++;
            if (state == Waiting && zeroCounter >= ZerosToBegin)
                State = 0;
        }
        else if (number == state + 1)
        {
            Advance(number);
        }
        else if (number == state)
        {
            State = Waiting;
        }
    }

    void Advance(int number)
    {
        int zerosWanted = number == 1 ? 0 : 1;
        // Too many zeros fail as too few do: passing 0 twice between 1 and 2 sends the lock back
        // to Waiting.
        if (zeroCounter != zerosWanted)
        {
            State = Waiting;
        }
        else if (number < LastNumber)
        {
            State = number;
        }
        else
        {
            Message.Scenario.PuzzleSolvedEvent?.Invoke(Transform);
            Enabled = false;
        }
    }
}
