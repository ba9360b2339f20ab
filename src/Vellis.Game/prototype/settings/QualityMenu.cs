/// <summary>The video page of the prototype's menu.</summary>
public sealed class QualityMenu : Component
{
    public UiText QualitySettingText = null!;
    public UiText ResolutionText = null!;
    public UiText FullScreenText = null!;
    public UiText AntiAlasingText = null!;

    /// <summary>
    /// Each toggle here only changes the setting; the new text arrives through the matching event.
    /// </summary>
    public void QualityToggle() => ConfigData.QualityLevelToggle();

    public void ResolutionToggle() => ConfigData.ResolutionToggle();

    public void FullScreenToggle() => ConfigData.FullScreenToggle();

    public void AntiAlasingToggle() => ConfigData.AntiAlasingToggle();

    protected override void OnEnable()
    {
        ConfigData.QualityUpdateEvent += ShowQuality;
        ConfigData.ResolutionUpdateEvent += ShowScreen;
        ConfigData.AntiAlasingUpdateEvent += ShowSampling;
    }

    protected override void OnDisable()
    {
        ConfigData.QualityUpdateEvent -= ShowQuality;
        ConfigData.ResolutionUpdateEvent -= ShowScreen;
        ConfigData.AntiAlasingUpdateEvent -= ShowSampling;
    }

    /// <summary>
    /// Events report changes only, so the texts are first filled from the values in force.
    /// </summary>
    protected override void OnStart()
    {
        ShowQuality(ConfigData.QualityName);
        // Resolution gives the window's own size when the stored index is not in the list, so
        // there is a size to show either way.
        ShowScreen(ConfigData.Resolution.Width, ConfigData.Resolution.Height, ConfigData.FullScreenCurrent);
        ShowSampling(ConfigData.AaCurrent);
    }

    void ShowQuality(string name) => QualitySettingText.Text = name;

    /// <summary>
    /// One event covers both texts, as size and full screen are applied together: 1280, 720 and
    /// true give 1280x720 and Full.
    /// </summary>
    void ShowScreen(int width, int height, bool fullScreen)
    {
        ResolutionText.Text = $"{width}x{height}";
        FullScreenText.Text = fullScreen ? "Full" : "Window";
    }

    /// <summary>
    /// Zero gives Off, and 4 gives 4x Multi Sampling.
    /// </summary>
    void ShowSampling(int count) => AntiAlasingText.Text = count <= 0 ? "Off" : $"{count}x Multi Sampling";
}
