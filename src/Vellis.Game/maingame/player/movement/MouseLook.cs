namespace OrsoloClone;

/// <summary>Turns the body left and right and the head up and down, from the look axes and from swipes.</summary>
public sealed class MouseLook
{
    const float SwipeScale = 0.1f;

    Quaternion characterTargetRot = Quaternion.Identity;
    Quaternion cameraTargetRot = Quaternion.Identity;

    public float XSensitivity = 2;
    public float YSensitivity = 2;
    public bool ClampVerticalRotation = true;
    public bool InvertVertical;
    public MinMaxPair VerticalAxisRange = new(-85, 85);
    public bool ClampHorzontalRotation;
    public MinMaxPair HorizontalAxisRange;
    public bool isSmooth;
    public float SmoothTime = 5;
    public bool LockCursor = true;

    public void Init(Transform body, Transform head)
    {
        characterTargetRot = body.LocalRotation;
        cameraTargetRot = head.LocalRotation;
    }

    public void LookRotation(Transform body, Transform head)
    {
        var inputPlayer = InputPlayer.Main;
        var yaw = (inputPlayer.Axis(InputNames.LookHorizontal) + MobileController.swipex * SwipeScale) * XSensitivity;
        var pitch = (inputPlayer.Axis(InputNames.LookVertical) + MobileController.swipey * SwipeScale) * YSensitivity;

        // A flick of the mouse must not carry the head over the top, where the clamp would catch it on the far side.
        pitch = Scalar.Clamp(InvertVertical ? -pitch : pitch, -90, 90);
        characterTargetRot = body.LocalRotation * Rotations.Euler(0, yaw, 0);
        cameraTargetRot *= Rotations.Euler(-pitch, 0, 0);
        if (ClampVerticalRotation)
            cameraTargetRot = Clamped(cameraTargetRot, 0, VerticalAxisRange);
        if (ClampHorzontalRotation)
            cameraTargetRot = Clamped(cameraTargetRot, 1, HorizontalAxisRange);

        var share = isSmooth ? SmoothTime * Clock.Delta : 1;
        body.LocalRotation = Rotations.Slerp(body.LocalRotation, characterTargetRot, share);
        head.LocalRotation = Rotations.Slerp(head.LocalRotation, cameraTargetRot, share);
        UpdateCursorLock();
    }

    /// <summary>False shows the pointer at once; true hides it at the next update.</summary>
    public void SetCursorLock(bool value)
    {
        LockCursor = value;
        if (!value)
            Pointer.Free();
    }

    public void UpdateCursorLock()
    {
        if (LockCursor)
            (Pointer.Locked, Pointer.Visible) = (false, false);
    }

    static Quaternion Clamped(Quaternion rotation, int axis, MinMaxPair range)
    {
        var tangents = new Vector3(rotation.X, rotation.Y, rotation.Z) / rotation.W;
        var angle = range.Clamp(2 * MathF.Atan(tangents[axis]) * Scalar.ToDegrees);
        tangents[axis] = MathF.Tan(angle * Scalar.ToRadians / 2);
        return Quaternion.Normalize(new Quaternion(tangents, 1));
    }
}
