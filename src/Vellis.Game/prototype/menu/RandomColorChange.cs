/// <summary>Fades an image through a list of colours, also while the game is frozen.</summary>
public sealed class RandomColorChange : Component
{
    public Color[] Colors = [];
    [Nearest] public UiImage image = null!;

    /// <summary>Seconds for each colour.</summary>
    public float rate = 0.5f;

    int currentIndex;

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
        Tween.Value(this, () => image.Color, color => image.Color = color, Colors[currentIndex], rate).Unscaled().OnComplete(ChangeColor);
    }
}
