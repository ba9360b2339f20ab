/*
 * Shows the level's fixed views through the game camera. A new Angle cuts to its marker, and a
 * late frame loop then follows the player, zooms, and applies the locks. Angles arrive by message
 * even while the component is disabled; they wait in cachedAngle until OnEnable.
 */
namespace GameCamera;

/// <summary>Cuts the game camera between the angles placed in the level. While it is off it remembers the last one.</summary>
public sealed class FixedCam : Component
{
    const float ZoomWidest = 60;
    const float ZoomPerMetre = 2;

    static readonly MinMaxPair ZoomDistances = new(1, 50);
    static readonly MinMaxPair ZoomLimits = new(40, 90);

    [Nearest] public gcReferences r = null!;

    /// <summary>How fast the camera turns after the player.</summary>
    public float strength = 1;

    public Transform? Player;

    FixedCamAngle? angle;
    FixedCamAngle? cachedAngle;
    Routine? loop;

    [Runtime]
    public FixedCamAngle? Angle
    {
        get => angle;
        set
        {
            // Records compare by value, so an equal angle announced again makes no new cut. The
            // cut comes before the assignment because CutTo still needs the old angle.
            if (value is not null && value != angle)
                CutTo(value);

            angle = value;
        }
    }

    public void UpdateFixedCamAngle(FixedCamAngle newAngle)
    {
        if (Enabled)
            Angle = newAngle;
        else
            cachedAngle = newAngle;
    }

    /// <summary>Stops listening for angles.</summary>
    public void Restart() => Message.Camera.FixedCamAngleChangeEvent -= UpdateFixedCamAngle;

    /// <summary>
    /// Subscribed here rather than in OnEnable, so that angles are also heard while the camera is
    /// off.
    /// </summary>
    protected override void OnCreate() => Message.Camera.FixedCamAngleChangeEvent += UpdateFixedCamAngle;

    protected override void OnEnable()
    {
        if (cachedAngle is not null)
            Angle = cachedAngle;

        loop = FrameLoop.Start(loopUpdate, this, Segment.Late);
    }

    protected override void OnDisable()
    {
        // The angle is saved and then cleared, so enabling again makes a full cut even to the same
        // view.
        cachedAngle = angle;
        angle = null;
        loop?.Stop();
    }

    protected override void OnDestroy() => Restart();

    void CutTo(FixedCamAngle next)
    {
        // Saves how far the camera had turned on the old marker, before the move below overwrites
        // that rotation.
        if (angle is { FollowPlayer: true } && angle.Transform.Exists())
            angle.Transform.Rotation = Transform.Rotation;

        if (next.Transform.Exists())
        {
            Transform.SetTo(next.Transform);
            if (next.FollowPlayer && Player.Exists())
                Transform.LookAt(Player.Position);
        }

        if (next.FieldOfView > 0)
            r.GameCam.FieldOfView = next.FieldOfView;
    }

    void loopUpdate()
    {
        if (angle is null || !Player.Exists())
            return;

        if (angle.FollowPlayer)
        {
            var wanted = Rotations.Facing(Player.Position - Transform.Position);
            // The share is capped at 1, so a long frame cannot turn the camera past the player.
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, wanted, Math.Min(strength * Clock.Delta, 1));
        }

        float distance = Transform.DistanceXZ(Player);
        // At 5 metres the view is 60 - 2 * 5 = 50 degrees, and from 10 metres on it stays at 40.
        // At 1 metre or less, or from 50 on, it keeps its last value.
        if (angle.Zoom && distance > ZoomDistances.Min && distance < ZoomDistances.Max)
            r.GameCam.FieldOfView = ZoomLimits.Clamp(ZoomWidest - ZoomPerMetre * distance);

        if (angle.LockPos)
            Transform.Position = angle.Transform.Position;

        // Comes after the follow step, so a locked rotation wins over following.
        if (angle.LockRot)
            Transform.Rotation = angle.Transform.Rotation;
    }
}
