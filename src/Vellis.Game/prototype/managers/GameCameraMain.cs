/// <summary>Tells the camera manager which camera is the game's, also while it is switched off.</summary>
public sealed class GameCameraMain : Component
{
    protected override void OnCreate() => Manager.mCamera.GameCameraRegisterEvent += Register;

    protected override void OnDestroy() => Manager.mCamera.GameCameraRegisterEvent -= Register;

    void Register(Action<SceneObject> callback) => callback(SceneObject);
}
