/// <summary>Steps through the cabinet's video looks, each a camera object, and names the one chosen.</summary>
public sealed class VideoEffectsKESH : Component
{
    const float MessageSeconds = 2;

    public Text3D VideoEffectMessage = null!;
    public SceneObject[] cameras = [];

    int indexCurrent;
    InputPlayer reInput = null!;
    Routine? messageHandle;

    /// <summary>
    /// Setting it shows the text and starts its two seconds afresh. The earlier timer must be
    /// stopped: a look chosen 1.5 seconds after the last would otherwise lose its name after half a
    /// second.
    /// </summary>
    string message
    {
        set
        {
            VideoEffectMessage.Text = value;
            VideoEffectMessage.SceneObject.SetActive(true);
            messageHandle?.Stop();
            messageHandle = Scheduler.After(MessageSeconds, () => VideoEffectMessage.SceneObject.SetActive(false), this);
        }
    }

    protected override void OnStart()
    {
        reInput = InputPlayer.Main;
        FrameLoop.Start(ReadInput, this);
        Scheduler.After(0, Advance, this);
    }

    void ReadInput()
    {
        if (reInput.WasPressed("Video"))
            Advance();
    }

    /// <summary>
    /// Switches every look off before one goes on, so a single camera object is active. The index
    /// moves first: with three cameras it runs 0, 1, 2, 0, and the call from OnStart shows
    /// cameras[1]. At least one camera is needed, as the remainder divides by their number.
    /// </summary>
    void Advance()
    {
        foreach (var look in cameras)
            look.SetActive(false);
        indexCurrent = (indexCurrent + 1) % cameras.Length;
        cameras[indexCurrent].SetActive(true);
        message = cameras[indexCurrent].Name;
    }
}
