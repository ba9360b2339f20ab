/// <summary>The first orbit camera. It trails its target and takes its speed and snap-back from <see cref="ConfigData"/>.</summary>
public sealed class FreeLookCamCustom : OrbitRig
{
    public float m_MoveSpeed = 1;
    public bool m_LockCursor;
    /// <summary>
    /// Gates turning only; the camera goes on following its target while this is false.
    /// </summary>
    public bool InputActivated;

    /// <summary>
    /// This and the four properties below store nothing themselves: they pass straight through to
    /// OrbitRig, so a change made here acts on the rig at once.
    /// </summary>
    public float m_TurnSpeed { get => TurnSpeed; set => TurnSpeed = value; }
    public float m_TurnSmoothing { get => TurnSmoothing; set => TurnSmoothing = value; }
    public float m_TiltMax { get => TiltMax; set => TiltMax = value; }
    public float m_TiltMin { get => TiltMin; set => TiltMin = value; }
    public bool m_VerticalAutoReturn { get => VerticalAutoReturn; set => VerticalAutoReturn = value; }

    public void SensitivtyChange(float sensitivity) => m_TurnSpeed = sensitivity;

    public void SnapBackUpdate(bool snapBack) => m_VerticalAutoReturn = snapBack;

    public void CameraControlsToggle(bool toggle) => InputActivated = toggle;

    public void FollowTarget(float deltaTime)
    {
        // Covers a share of the remaining gap, so the camera slows as it closes in: with a speed
        // of 1 and a step of 0.02 seconds it moves 2% of the way. The clamp stops a long frame
        // from carrying it past the target.
        if (Target.Exists())
            Transform.Position = Vector3.Lerp(Transform.Position, Target.Position, Scalar.Clamp01(m_MoveSpeed * deltaTime));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Pointer.Locked = m_LockCursor;
        Pointer.Visible = !m_LockCursor;
    }

    protected override void OnEnable()
    {
        ConfigData.SensitivityCameraUpdateEvent += SensitivtyChange;
        ConfigData.SnapBackCameraUpdateEvent += SnapBackUpdate;
    }

    protected override void OnDisable()
    {
        ConfigData.SensitivityCameraUpdateEvent -= SensitivtyChange;
        ConfigData.SnapBackCameraUpdateEvent -= SnapBackUpdate;
        // Hands the pointer back, so that a disabled camera doesn't leave it locked.
        Pointer.Free();
    }

    protected override void OnUpdate()
    {
        // The vertical axis is looked up by a name held in ConfigData, so a change there takes
        // effect on the next frame.
        if (InputActivated)
            HandleRotationMovement(InputPlayer.Plain.Axis(InputNames.LookHorizontal), InputPlayer.Plain.Axis(ConfigData.LookVertical));

        // Releasing the left button frees the pointer that OnCreate locked.
        if (m_LockCursor && Devices.Mouse.WasReleased(MouseButton.Left))
            (Pointer.Locked, Pointer.Visible) = (false, false);
    }

    protected override void OnLateUpdate() => FollowTarget(Clock.Delta);
}
