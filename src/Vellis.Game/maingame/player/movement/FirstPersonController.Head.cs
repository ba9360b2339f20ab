namespace OrsoloClone;

// Posture, and everything else that moves the head on the body.
public sealed partial class FirstPersonController
{
    const float Headroom = 2;
    const float PeekClearance = 0.1f;
    const float LookBehindYaw = 160;
    const float LookBehindSeconds = 0.5f;

    Vector3 headRest;
    bool peeking;
    float standingHeight;
    Tween? headHeightTween, lookBehindTween;

    public bool useHeadBob = true;
    public HeadBob headBob = new();
    public LandingBob jumpBob = new();
    public bool canCrouch = true;
    public float crouchTransitionDuration = 0.3f;

    /// <summary>What counts as a ceiling when standing up.</summary>
    public LayerMask crouchingLayers;

    public float peakSpeed = 8;
    public float peakDist = 0.55f;

    [Runtime] public bool isCrouching;

    public bool IsCrouching => isCrouching;

    bool HasHeadroom => !Physics.Raycast(Transform.Position + FeetLift, Vector3.Up, out _, Headroom - FeetLift.Y, crouchingLayers, false);

    public void Crouch()
    {
        SetPosture(crouching: true);
        useHeadBob = false;
    }

    /// <summary>Stands up, unless there is a ceiling in the way now or before the head is up: then it crouches again.</summary>
    public void Stand()
    {
        if (!HasHeadroom)
        {
            CrouchAgain();
            return;
        }

        SetPosture(crouching: false).OnComplete(() =>
        {
            // The head is back at its rest height, which is where the cycle starts.
            headBob.Restart();
            useHeadBob = true;
        }).OnUpdate(() =>
        {
            if (!HasHeadroom)
                CrouchAgain();
        });
    }

    public void MobileCrouchStand(bool stand)
    {
        if (!canCrouch)
            return;

        if (stand)
            Stand();
        else
            Crouch();
        MessagesOrsolo.CrouchingPlayer?.Invoke(isCrouching);
    }

    /// <summary>Gets up from the floor with a level head, whatever the posture was before.</summary>
    public void Rise()
    {
        r.head.LocalRotation = Quaternion.Identity;
        mouseLook.Init(Transform, r.head);
        (move, jumpInput) = (Vector3.Zero, false);
        MobileCrouchStand(stand: true);
    }

    /// <summary>Turns the head up or down to a pitch (positive looks down), taking the look's aim along.</summary>
    public Tween TurnHeadTo(float pitch, float seconds) =>
        r.head.TweenLocalRotation(Rotations.Euler(pitch, 0, 0), seconds).OnUpdate(() => mouseLook.Init(Transform, r.head));

    /// <summary>Makes the capsule this tall, with the feet where they are.</summary>
    public void SetHeight(float height)
    {
        Body.Height = height;
        Body.Center = new Vector3(0, Body.SkinWidth + height / 2, 0);
    }

    void ToggleCrouch() => MobileCrouchStand(isCrouching);

    void CrouchAgain()
    {
        var wasStanding = !isCrouching;
        Crouch();
        if (wasStanding)
            MessagesOrsolo.CrouchingPlayer?.Invoke(true);
    }

    Tween SetPosture(bool crouching)
    {
        var share = crouching ? 0.5f : 1;
        isCrouching = crouching;
        walkSpeedCurrent = crouching ? crouchSpeed : walkSpeed;
        SetHeight(standingHeight * share);
        headHeightTween?.Kill();
        return headHeightTween = r.head.TweenLocalAxis(1, headRest.Y * share, crouchTransitionDuration);
    }

    // Each frame: the head leans out as far as the wall beside it allows, at its own height.
    void Peek()
    {
        var lean = inputPlayer.Axis(InputNames.LookPeak);
        peeking = lean != 0;
        var share = Scalar.Clamp01(peakSpeed * Clock.Delta);
        var head = r.head.LocalPosition;
        r.head.LocalPosition = new Vector3(Scalar.Lerp(head.X, ClearOfWalls(lean) * peakDist, share), head.Y, Scalar.Lerp(head.Z, 0, share));
    }

    // Each physics step, with the body's own move: a peeking or crouched head is left where it is.
    void BobHead()
    {
        if (!useHeadBob || peeking)
            return;

        var speed = Body.Velocity.Length();
        // Standing still or in the air, the head finishes its step back to the rest height, at a walk's pace, rather
        // than jumping there.
        var head = speed > 0 && Body.IsGrounded
            ? headBob.Advance(speed + walkSpeedCurrent)
            : r.head.LocalPosition with { Y = headBob.Settle(2 * walkSpeedCurrent).Y };
        r.head.LocalPosition = head with { Y = head.Y - jumpBob.Offset };
    }

    float ClearOfWalls(float lean)
    {
        var eyes = Transform.Position + Vector3.Up * r.head.LocalPosition.Y;
        return Physics.Raycast(eyes, Transform.Right * lean, out var wall, MathF.Abs(peakDist * lean), hitTriggers: false)
            ? (wall.Distance - PeekClearance) * lean
            : lean;
    }

    // The right mouse button also means "back" in menus and puzzles, where the view must stay put.
    void LookBehind()
    {
        if (canMouseLook)
            TurnCamera(LookBehindYaw);
    }

    void LookAhead() => TurnCamera(0);

    void TurnCamera(float yaw)
    {
        lookBehindTween?.Kill();
        lookBehindTween = r.camera.Transform.TweenLocalAngles(new Vector3(0, yaw, 0), LookBehindSeconds);
    }
}
