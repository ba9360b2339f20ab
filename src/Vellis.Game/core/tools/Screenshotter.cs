/// <summary>Saves a picture of the screen when its key goes down.</summary>
public sealed class Screenshotter : Component
{
    public Key screenshotKey = Key.F12;

    protected override void OnUpdate()
    {
        if (!Devices.Keyboard.WasPressed(screenshotKey))
            return;

        string name = $"{SceneObject.Name} {Clock.Now:yyyy-MM-dd hh-mm-ss}.png";
        Log.Info("Created Screenshot: " + name);
        Host.CaptureScreen(name);
    }
}
