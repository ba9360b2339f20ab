/// <summary>A fade to black and back, with a change of screen hidden in the middle.</summary>
public abstract class ShooterFade : Component
{
    const float StepSeconds = 0.02f;
    const float Step = 0.1f;

    // More than opaque, so that the screen stays black for a moment.
    const float Darkest = 1.5f;

    public SceneObject image = null!;
    public SceneObject mainMenu = null!;
    public SceneObject gameUI = null!;

    [Runtime]
    public bool gp;

    UiImage im = null!;
    float timer;
    float fade;
    bool changeScene;

    protected abstract void OnDarkest();

    protected virtual void OnClear() { }

    protected override void OnStart() => im = image.Require<UiImage>();

    protected override void OnUpdate()
    {
        if (!gp || !ShooterMotion.IsDue(ref timer, StepSeconds))
            return;

        fade += changeScene ? -Step : Step;
        if (!changeScene && fade >= Darkest)
        {
            OnDarkest();
            changeScene = true;
        }
        else if (changeScene && fade <= 0)
        {
            (fade, changeScene, gp) = (0, false, false);
            OnClear();
        }

        im.Color = new Color(0, 0, 0, Math.Min(fade, 1));
        image.SetActive(gp);
    }
}
