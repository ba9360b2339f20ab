namespace Vellis.Dev;

/// <summary>Three fingers on the touch layout: one on the stick, one that swipes and one that presses.</summary>
sealed class TouchHands : Hands
{
    const int StickFinger = 1, LookFinger = 2, ButtonFinger = 3;
    const float DegreesPerPixel = 0.1f;
    const float LongestSwipe = 300;

    Vector2? swiped;
    int swipes;
    bool isOnStick;

    // The layout appears at the first touch.
    public TouchHands() => Devices.Touch.Tap(ButtonFinger, Screen(0.5f, 0.9f));

    public override void Move(Vector2 way)
    {
        if (way == Vector2.Zero || Rect("Stick") is not { } stick)
            Devices.Touch.Release(StickFinger);
        else if (isOnStick)
            Devices.Touch.MoveTo(StickFinger, stick.Center + way * stick.Size * 0.4f);
        else
            Devices.Touch.Press(StickFinger, stick.Center + way * stick.Size * 0.4f);
        isOnStick = way != Vector2.Zero;
    }

    public override void Turn(Vector2 degrees)
    {
        // Swipes begin in turn at two places, or a quick pair of them would be a double tap.
        var start = Screen(swipes % 2 == 0 ? 0.5f : 0.6f, 0.55f);
        if (degrees == Vector2.Zero || swiped?.Length() > LongestSwipe)
        {
            Devices.Touch.Release(LookFinger);
            swipes += swiped == null ? 0 : 1;
            swiped = null;
        }
        else if (swiped == null)
        {
            Devices.Touch.Press(LookFinger, start);
            swiped = Vector2.Zero;
        }
        else
        {
            swiped += degrees / (DegreesPerPixel * Sensitivity);
            Devices.Touch.MoveTo(LookFinger, start + swiped.Value);
        }
    }

    public override void Set(HouseButton button, bool down)
    {
        if (!down)
        {
            Devices.Touch.Release(ButtonFinger);
        }
        else if (button == HouseButton.Jump)
        {
            Devices.Touch.Tap(ButtonFinger, Screen(0.5f, 0.3f));
            Devices.Touch.Press(ButtonFinger, Screen(0.5f, 0.3f));
        }
        else
        {
            var shown = Names(button).Select(Rect).FirstOrDefault(rect => rect != null);
            Devices.Touch.Press(ButtonFinger, shown?.Center ?? throw new PlaythroughException($"the screen shows no button for {button}"));
        }
    }

    /// <summary>The buttons that do this, those of the wheel and the document before those of the game behind them.</summary>
    static string[] Names(HouseButton button) => button switch
    {
        HouseButton.Use => ["Take", "Use", "Grab"],
        HouseButton.Items => ["Close wheel", "Items"],
        HouseButton.Swap => ["Turn right", "Swap"],
        HouseButton.SwapBack => ["Turn left"],
        HouseButton.Pause => ["Close page", "Pause"],
        HouseButton.PeekLeft => ["Peek left"],
        HouseButton.PeekRight => ["Peek right"],
        _ => [button.ToString()],
    };

    static Vector2 Screen(float x, float y) => new(Display.Width * x, Display.Height * y);

    static Rect? Rect(string name) =>
        SceneObject.FindByTag(Tags.Player)!.GetAllInChildren<UiRect>().Find(rect => rect.SceneObject.Name == name)?.ScreenRect;
}
