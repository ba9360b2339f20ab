/// <summary>Makes colours travel along a text.</summary>
public sealed class RainbowText : Component
{
    public float rate = 0.5f;
    [Nearest] public UiText uiText = null!;
    public Color[] rainbowTextColors = [];

    string initialStr = "";
    int rainbowIndex;

    /// <summary>
    /// The colour index carries over between calls, which is what moves the colours: with 3
    /// colours, 4 letters take 1, 2, 0, 1 and the next pass begins at 2.
    /// </summary>
    public string returnRainbowText(string text) =>
        rainbowTextColors.Length == 0 ? text : string.Concat(text.Select(letter => $"<color=#{nextColor()}>{letter}</color>"));

    public string nextColor()
    {
        // Divides by the colour count, so an empty array must be caught before this call.
        rainbowIndex = (rainbowIndex + 1) % rainbowTextColors.Length;
        return rainbowTextColors[rainbowIndex].Hex();
    }

    protected override void OnStart()
    {
        // Each pass starts from this plain copy, or tags would pile up inside tags.
        initialStr = uiText.Text;
        Scheduler.Run(Cycle(), this);
    }

    IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            uiText.Text = returnRainbowText(initialStr);
            yield return Wait.Seconds(rate);
            yield return Wait.Frame;
        }
    }
}
