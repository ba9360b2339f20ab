/// <summary>Refreshes <see cref="VKGamepad"/> from the pad once a frame. One lasts for the whole run.</summary>
public sealed class ConsoleControllerManager : Component
{
    /// <summary>
    /// At most 16, the length of VKGamepad.buttons, which OnUpdate fills by the same index. The
    /// arrays are sized once in OnStart but the loops read this field each frame, so it must not
    /// grow afterwards.
    /// </summary>
    public int buttonCount = 16;
    /// <summary>
    /// At least 4, because ReadPad writes two sticks of two axes each.
    /// </summary>
    public int axisCount = 4;

    float[] axisValues = [];
    bool[] buttons = [];
    bool[] newbuttons = [];

    public static ConsoleControllerManager? instance { get; private set; }

    /// <summary>No pad that we support rumbles.</summary>
    public static void Vibration(float leftStrength, float rightStrength, float leftSeconds, float rightSeconds)
    {
    }

    protected override void OnCreate()
    {
        // A second copy removes itself and leaves before it can take over the instance.
        if (instance.Exists())
        {
            Log.Error("An instance of ConsoleControllerManager already exists!!");
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        axisValues = new float[axisCount];
        buttons = new bool[buttonCount];
        newbuttons = new bool[buttonCount];
    }

    protected override void OnUpdate()
    {
        // A second pass within a frame would copy the current sticks into the previous ones and
        // hide their movement.
        if (instance != this)
            return;

        ReadPad();
        // Saved before the new values are written. The other way round, previous and current would
        // be equal and no stick press or release would be seen.
        VKGamepad.LeftStickPrev = VKGamepad.LeftStick;
        VKGamepad.RightStickPrev = VKGamepad.RightStick;
        VKGamepad.LeftStick = new Vector2(axisValues[0], axisValues[1]);
        VKGamepad.RightStick = new Vector2(axisValues[2], axisValues[3]);
        for (int i = 0; i < buttonCount; i++)
        {
            // Pairs the last frame's state with this one's. A button held for three frames gives
            // JustPressed, Pressed, Pressed, and then JustReleased on the fourth.
            VKGamepad.buttons[i] = (buttons[i], newbuttons[i]) switch
            {
                (false, true) => VKGamepad.ButtonMode.JustPressed,
                (true, true) => VKGamepad.ButtonMode.Pressed,
                (true, false) => VKGamepad.ButtonMode.JustReleased,
                _ => VKGamepad.ButtonMode.None,
            };
            buttons[i] = newbuttons[i];
        }
    }

    void ReadPad()
    {
        // The left stick fills places 0 and 1, the right stick 2 and 3, as OnUpdate reads them.
        Devices.Pad.LeftStick.CopyTo(axisValues, 0);
        Devices.Pad.RightStick.CopyTo(axisValues, 2);

        // The engine numbers its pad buttons in the same order.
        for (int i = 0; i < buttonCount; i++)
            newbuttons[i] = Devices.Pad.IsHeld((PadButton)i);
    }
}
