/// <summary>A menu panel that grows open over a dimming backdrop.</summary>
public abstract class GrowingPanel : Component
{
    const float StepSeconds = 0.01f;
    const float OpeningStep = 0.07f;
    const float ClosingStep = 0.1f;
    const float DimStep = 0.05f;

    /// <summary>Holds the backdrop and the panel, and is shown while they are.</summary>
    public SceneObject page = null!;

    public SceneObject closeMenuButton = null!;
    public SceneObject upgradeMenu = null!;

    UiImage upgradeCloseImage = null!;
    Transform upgradeMenuTransform = null!;
    float imageTransparency;
    float scale;
    float timer;
    bool go;
    bool open;

    protected void Animate(bool opening)
    {
        ShooterScene.Click();
        (go, open) = (true, opening);
    }

    protected override void OnStart()
    {
        upgradeCloseImage = closeMenuButton.Require<UiImage>();
        upgradeMenuTransform = upgradeMenu.Transform;
    }

    protected override void OnUpdate()
    {
        if (!go || !ShooterMotion.IsDue(ref timer, StepSeconds))
            return;

        scale = Math.Clamp(scale + (open ? OpeningStep : -ClosingStep), 0, 1);
        go = scale is > 0 and < 1;
        if (go)
            imageTransparency += open ? DimStep : -DimStep;
        else
            closeMenuButton.Require<UiGroup>().TakesPointer = open;
        if (scale == 0)
            imageTransparency = 0;

        upgradeCloseImage.Color = new Color(0, 0, 0, Math.Clamp(imageTransparency, 0, 1));
        ShooterMotion.Resize(upgradeMenuTransform, scale);
        page.SetActive(scale > 0);
    }
}
