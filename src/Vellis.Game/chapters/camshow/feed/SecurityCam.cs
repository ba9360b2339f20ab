/*
 * Writes the name sent by SecurityCamTransitionTrigger into the label, then shows the static for
 * transitionTime seconds. It listens only while enabled.
 */
namespace Tamsk;

/// <summary>Labels the picture with its camera, and covers each change with a burst of static.</summary>
public sealed class SecurityCam : Component
{
    public float transitionTime = 0.5f;
    public UiText camNumberText = null!;
    public SceneObject staticCameraTransition = null!;

    protected override void OnEnable() => SecurityCamTransitionTrigger.SecurityCamTransitionEvent += TransitionCam;

    protected override void OnDisable() => SecurityCamTransitionTrigger.SecurityCamTransitionEvent -= TransitionCam;

    void TransitionCam(string name)
    {
        var label = "CAM " + name;
        // The label doubles as the record of the current camera, so entering the same camera's
        // ground again sets off no static.
        if (camNumberText.Text == label)
            return;

        camNumberText.Text = label;
        staticCameraTransition.SetActive(true);
        Scheduler.After(transitionTime, () => staticCameraTransition.SetActive(false), this);
    }
}
