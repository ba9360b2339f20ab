namespace GameCamera;

/// <summary>The hub of the game camera.</summary>
public sealed class gcReferences : Component
{
    [Nearest] public Camera GameCam = null!;

    /// <summary>Draws what is too near for the game camera.</summary>
    public Camera CloseCam = null!;

    [Nearest] public SmoothFollowOrbiter SmoothFollowOrbiter = null!;
    [Nearest] public FixedCam FixedCam = null!;
}
