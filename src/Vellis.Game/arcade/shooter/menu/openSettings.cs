/// <summary>Opens and closes the settings panel.</summary>
public sealed class openSettings : GrowingPanel
{
    public void openSet() => Animate(opening: true);

    public void closeSet() => Animate(opening: false);
}
