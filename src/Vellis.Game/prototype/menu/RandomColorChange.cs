/// <summary>Fades an image through a list of colours, also while the game is frozen.</summary>
public sealed class RandomColorChange : Component
{
    public Color[] Colors = [];
    [Nearest] public UiImage image = null!;

    /// <summary>Seconds for each colour.</summary>
    public float rate = 0.5f;

    int currentIndex;

    /// <summary>Made once; each colour replays it from where the last one ended.</summary>
    Tween? fade;

    protected override void OnEnable()
    {
        Tween.KillAll(this);
        currentIndex = 0;
        if (Colors.Length > 0)
            ChangeColor();
    }

    void ChangeColor()
    {
        currentIndex = (currentIndex + 1) % Colors.Length;
        var to = Colors[currentIndex];
        fade = fade is { HasEnded: true } ? fade.Replay(to)
            : Tween.Value(this, () => image.Color, color => image.Color = color, to, rate).Unscaled().OnComplete(ChangeColor);
    }
}
