/*
 * Places one mesh as the crosshair in either of two ways, chosen by the State setter.
 * CameraModeChange maps the Fixed mode to WorldSpace, where LieOnAimPoint keeps laying the mesh on
 * the aimed-at spot, and modes other than Fixed and Off to MiddleScreen, where RideOnCamera
 * parents it to the camera once. Visibility is apart from this: CrosshairToggle shows or hides the
 * mesh, and a mode change can only hide it.
 */
using Humanoid.PlayerCharacter;

/// <summary>A crosshair that rides in front of the camera, or lies on the aimed-at spot when the camera is a fixed one.</summary>
public sealed class CrosshairWorldSpace : Component
{
    const float PastNearPlane = 0.01f;

    public enum StateType { MiddleScreen, WorldSpace }

    public Vector3 middleScreenScale = new(0.1f);
    public Vector3 worldSpaceScale = new(0.5f);

    /// <summary>Left empty, the one in the scene.</summary>
    public AimIkTargetSet? aimIkTargetSet;

    public Material middleScreenMaterial = null!;
    public Material worldSpaceMaterial = null!;

    Camera mainCamera = null!;
    MeshRenderer crosshairMeshRenderer = null!;
    StateType state;
    Routine? worldSpacePosutionLockHandle;

    [Runtime]
    public StateType State
    {
        get => state;
        set
        {
            // Undoes the former state first. Without a parent the local scale set below is the
            // world scale, and with the routine stopped nothing pulls the mesh off the camera.
            Transform.SetParent(null);
            worldSpacePosutionLockHandle?.Stop();
            bool inWorld = value == StateType.WorldSpace;
            crosshairMeshRenderer.Material = inWorld ? worldSpaceMaterial : middleScreenMaterial;
            Transform.LocalScale = inWorld ? worldSpaceScale : middleScreenScale;
            if (inWorld)
                worldSpacePosutionLockHandle = FrameLoop.Start(LieOnAimPoint, this);
            else
                RideOnCamera();
            state = value;
        }
    }

    public void CrosshairToggle(bool shown) => crosshairMeshRenderer.Enabled = shown;

    public void CameraModeChange(RightAxisController.ModeType mode)
    {
        if (mode == RightAxisController.ModeType.Off)
            crosshairMeshRenderer.Enabled = false;
        else
            State = mode == RightAxisController.ModeType.Fixed ? StateType.WorldSpace : StateType.MiddleScreen;
    }

    protected override void OnCreate()
    {
        mainCamera = Camera.Main!;
        aimIkTargetSet ??= SceneObject.FindComponents<AimIkTargetSet>(includeInactive: true).FirstOrDefault();
        crosshairMeshRenderer = GetInChildren<MeshRenderer>(includeInactive: true)!;
        crosshairMeshRenderer.Enabled = false;
    }

    protected override void OnEnable()
    {
        Message.Ui.CrosshairToggleEvent += CrosshairToggle;
        Message.Player.CameraModeChangeEvent += CameraModeChange;
    }

    protected override void OnDisable()
    {
        Message.Ui.CrosshairToggleEvent -= CrosshairToggle;
        Message.Player.CameraModeChangeEvent -= CameraModeChange;
    }

    void LieOnAimPoint()
    {
        // Turns the mesh's up axis onto the surface normal. Without a target set the mesh stays
        // where it is.
        if (aimIkTargetSet is { } aim)
            Transform.SetPose(aim.AimPositionRaw, Rotations.Between(Vector3.Up, aim.AimNormalRaw));
    }

    void RideOnCamera()
    {
        // On a display of 1920 by 1080 this is the point (960, 540) at the near plane's distance.
        Transform.Position = mainCamera.ScreenToWorld(new Vector3(Display.Width / 2, Display.Height / 2, mainCamera.Near));
        Transform.SetParent(mainCamera.Transform);
        // The mesh faces along its up axis, as LieOnAimPoint also takes it to, so it needs a
        // quarter turn to stand upright before the camera.
        Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        // Moves it just beyond the near plane, where it isn't clipped.
        Transform.AddLocalPosZ(PastNearPlane);
    }
}
