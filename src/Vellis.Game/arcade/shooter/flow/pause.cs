/// <summary>Grows and shrinks the pause menu. Time stops once it is fully open.</summary>
public sealed class pause : Component
{
    const float StepSeconds = 0.01f;
    const float Step = 0.1f;
    const float DimFromScale = 0.5f;

    public SceneObject pauseMenu = null!;
    public SceneObject pauseTransparency = null!;

    [Runtime]
    public bool pauza;

    Transform pauseRect = null!;
    UiImage transparency = null!;
    float timer;
    float scale;
    float imageTranparency;
    bool activity;

    public void pauseButton()
    {
        ShooterScene.Click();
        pauza = !pauza;
        if (pauza)
            imageTranparency = 0;
        else
            Clock.Scale = 1;
        transparency.BlocksPointer = pauza;
        Vars.gameover = pauza;
        activity = true;
    }

    protected override void OnStart()
    {
        pauseRect = pauseMenu.Transform;
        transparency = pauseTransparency.Require<UiImage>();
    }

    protected override void OnUpdate()
    {
        if (!activity || !ShooterMotion.IsDue(ref timer, StepSeconds))
            return;

        if (pauza)
            OpenFurther();
        else
            CloseFurther();
        ShooterMotion.Resize(pauseRect, scale);
        pauseMenu.SetActive(scale > 0);
        transparency.Color = new Color(0, 0, 0, Math.Max(imageTranparency, 0));
    }

    void OpenFurther()
    {
        scale += Step;
        if (scale > DimFromScale)
            imageTranparency += Step;
        if (scale < 1)
            return;

        (scale, activity) = (1, false);
        Clock.Scale = 0;
    }

    void CloseFurther()
    {
        scale -= Step;
        imageTranparency -= Step;
        if (scale < Step)
            (scale, activity) = (0, false);
    }
}
