/*
 * Changes the view by switching camera objects on and off. The game camera and the one behind the
 * player are not wired in: a static event carries a callback out, and a subscriber hands its own
 * object back through it. Close-ups begin and end on events of sHelpMethods, heard only while this
 * is enabled.
 */
using Scenario;

namespace Manager;

/// <summary>Switches between the game camera, the one behind the player and a scenario's close-up.</summary>
public sealed class mCamera : Component
{
    public static Action<Action<SceneObject>>? GameCameraRegisterEvent;
    public static Action<Action<SceneObject>>? BehindCameraRegisterEvent;

    [Runtime] public SceneObject? MainCam;
    public SceneObject ScenarioCam = null!;
    [Runtime] public SceneObject? BehindCamera;

    Transform ScenarioCamTransform => ScenarioCam.Transform;

    public void ScenarioSwitchStart(Transform camPos)
    {
        // Asks again, because no camera may have been subscribed yet when OnStart asked.
        if (MainCam is null)
            AskForGameCamera();

        ScenarioCamTransform.SetTo(camPos);
        MainCam?.SetActive(false);
        BehindCamera?.SetActive(false);
        ScenarioCam.SetActive(true);
    }

    /// <summary>
    /// Play returns to the game camera, even if the one behind the player was on before the
    /// close-up.
    /// </summary>
    public void ScenarioSwitchEnd()
    {
        MainCam?.SetActive(true);
        ScenarioCam.SetActive(false);
        ScenarioCamTransform.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    public void BehindCamToggle(bool toggle)
    {
        BehindCamera?.SetActive(toggle);
        MainCam?.SetActive(!toggle);
    }

    protected override void OnEnable()
    {
        sHelpMethods.CameraSwitchStartEvent += ScenarioSwitchStart;
        sHelpMethods.CameraSwitchEndEvent += ScenarioSwitchEnd;
    }

    protected override void OnDisable()
    {
        sHelpMethods.CameraSwitchStartEvent -= ScenarioSwitchStart;
        sHelpMethods.CameraSwitchEndEvent -= ScenarioSwitchEnd;
    }

    protected override void OnStart()
    {
        AskForGameCamera();
        BehindCameraRegisterEvent?.Invoke(camera => BehindCamera = camera);
        ScenarioCam.SetActive(false);
    }

    void AskForGameCamera() => GameCameraRegisterEvent?.Invoke(camera => MainCam = camera);
}
