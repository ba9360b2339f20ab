/// <summary>A compass card that turns with the camera while the compass is held.</summary>
public sealed class PocketCompass : HudPanel
{
    public UiImage CompassImage = null!;

    Transform? camera;

    public void Equip(bool held) => canvas.SetActive(held);

    protected override void OnEnable() => Message.Ui.CompassUiToggleEvent += Equip;

    protected override void OnDisable() => Message.Ui.CompassUiToggleEvent -= Equip;

    protected override void OnStart()
    {
        // Looked up once, here; with no main camera at this moment, Turn leaves the card alone.
        camera = Camera.Main?.Transform;
        FrameLoop.Start(Turn, this, Segment.Late);
    }

    void Turn()
    {
        // The camera's heading about Y becomes the card's roll about Z: a heading of 90 sets a
        // roll of 90.
        if (IsShown && camera is not null)
            CompassImage.Transform.EulerAngles = new Vector3(0, 0, camera.EulerAngles.Y);
    }
}
