/// <summary>Fades the whole screen to black and back, as the hub asks.</summary>
public sealed class FadeUi : Component
{
    static readonly Color Transparent = Color.Black with { A = 0 };

    SceneObject canvas = null!;
    UiImage image = null!;
    Tween? imageTween;

    /// <summary>A fade always starts from the full opposite state.</summary>
    public void Fade(bool toggle, float time)
    {
        image.Color = toggle ? Transparent : Color.Black;
        canvas.SetActive(true);
        // An earlier fade still running would go on writing the same colour, and one towards clear
        // would switch the canvas off at its end, in the middle of this fade.
        imageTween?.Kill();
        // With toggle true, alpha runs from 0 to 1 and the canvas stays on to hold the black; with
        // false, it runs from 1 to 0 and the canvas is then switched off.
        imageTween = Tween.Value(image, () => image.Color, color => image.Color = color, toggle ? Color.Black : Transparent, time)
            .OnComplete(toggle ? null : () => canvas.SetActive(false));
    }

    protected override void OnCreate()
    {
        canvas = GetInChildren<Canvas>(includeInactive: true)!.SceneObject;
        image = GetInChildren<UiImage>(includeInactive: true)!;
        canvas.SetActive(false);
    }

    protected override void OnEnable() => Message.Ui.FadeEvent += Fade;

    protected override void OnDisable() => Message.Ui.FadeEvent -= Fade;

    protected override void OnUpdate()
    {
        if (Devices.Keyboard.WasPressed(Key.P))
            canvas.SetActive(false);
    }
}
