/// <summary>Whirrs while a fixed camera zooms.</summary>
public sealed class CameraZoomAudio : Component
{
    const float TestSeconds = 0.5f;

    [Nearest] public SoundSource zoomAudioSource = null!;

    Camera cameraMain = null!;
    /// <summary>
    /// Set by the latest announced angle. An angle that can't zoom only clears it; the sound itself
    /// stops at the next test in Listen, up to half a second later.
    /// </summary>
    bool canZoom;
    float lastFov;

    public void ZoomSound(GameCamera.FixedCamAngle fixedCamAngle) => canZoom = fixedCamAngle.Zoom;

    protected override void OnEnable() => Message.Camera.FixedCamAngleChangeEvent += ZoomSound;

    protected override void OnDisable() => Message.Camera.FixedCamAngleChangeEvent -= ZoomSound;

    protected override void OnStart()
    {
        cameraMain = Camera.Main!;
        lastFov = cameraMain.FieldOfView;
        Scheduler.Run(Listen(), this);
    }

    IEnumerator<Wait> Listen()
    {
        while (true)
        {
            // Both readings are cut to whole degrees, so 40.2 to 40.9 counts as still while 40.9
            // to 41.1 counts as a zoom.
            bool zooming = canZoom && (int)lastFov != (int)cameraMain.FieldOfView;
            if (!zooming)
                zoomAudioSource.Stop();
            else if (!zoomAudioSource.IsPlaying)
                zoomAudioSource.Play();

            lastFov = cameraMain.FieldOfView;
            yield return Wait.Seconds(TestSeconds);
        }
    }
}
