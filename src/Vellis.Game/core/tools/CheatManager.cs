/*
 * Turns new pad presses into letters in a short buffer and flips a static flag when the buffer
 * contains the secret sequence. OnCreate sets the frame pacing once; OnUpdate then reads presses,
 * trims, matches and refreshes the label, in that order. The flag is shared by all instances and
 * outlives them, while the buffer, the average and the label belong to each.
 */
using static VKGamepad;

/// <summary>Sets the desktop frame rate, and shows the frame time after a secret run of pad presses.</summary>
public sealed class CheatManager : Component
{
    const string Secret = "bxybxaybxdyab";
    const int LongestCommand = 20;
    const float Smoothing = 0.1f;
    const int OverlayOrder = 30000;

    static readonly (Buttons Button, char Letter)[] Letters =
    [
        (Buttons.A, 'a'), (Buttons.B, 'b'), (Buttons.X, 'x'), (Buttons.Y, 'y'),
        (Buttons.Up, 'u'), (Buttons.Down, 'd'), (Buttons.Left, 'l'), (Buttons.Right, 'r'),
    ];

    public Color textColor = new(0, 1, 1, 1);

    string command = "";
    float deltaTime;
    UiText? label;

    public static bool FPSMode { get; private set; }

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = 60;
        Display.VSyncCount = 1;
    }

    protected override void OnUpdate()
    {
        foreach ((Buttons button, char letter) in Letters)
        {
            if (ModeOf(button) == ButtonMode.JustPressed)
                command += letter;
        }

        // Drops the second letter, so 20 become 19. The newest 18 remain, enough for the 13 of the
        // secret.
        if (command.Length >= LongestCommand)
            command = command.Remove(1, 1);

        if (command.Contains(Secret))
        {
            Log.Error("FPSMode");
            FPSMode = !FPSMode;
            command = "";
        }

        // Moves a tenth of the way to the latest frame time. It runs while hidden too, so the
        // figure has settled by the time it is shown.
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        if (FPSMode)
            (label ??= NewLabel()).Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        else
            label?.Text = "";
    }

    UiText NewLabel()
    {
        var overlay = new SceneObject("Frame time", Transform);
        Canvas canvas = overlay.Add<Canvas>();
        canvas.Order = OverlayOrder;
        UiText text = overlay.Add<UiText>();
        (text.Align, text.Color, text.Size) = (Anchor.TopLeft, textColor, Display.Height / 25 / canvas.Scale);
        return text;
    }
}
