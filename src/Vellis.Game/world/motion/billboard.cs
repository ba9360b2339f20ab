/// <summary>Keeps a flat picture square to the camera.</summary>
public sealed class billboard : Component
{
    static Transform? cam;

    /// <summary>A factor for each world angle; (0, 1, 0) keeps it upright.</summary>
    public Vector3 freeRotation = Vector3.One;

    protected override void OnStart()
    {
        if (!cam.Exists())
            cam = SceneObject.FindByTag("MainCamera")?.Transform;
    }

    protected override void OnLateUpdate()
    {
        if (!cam.Exists())
            return;

        Transform.LookAt(cam.Position);
        Transform.Rotate(0, 180, 0);
        Vector3 eangles = Transform.EulerAngles * freeRotation;
        Transform.EulerAngles = eangles;
    }
}
