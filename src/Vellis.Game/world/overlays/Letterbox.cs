/// <summary>Slides cinema bars in and out. Their heights are counted from the bottom of the canvas's reference size.</summary>
public sealed class Letterbox : Component
{
    const float Overshoot = 5;
    const int YAxis = 1;

    public float barCoveragePercentage = 12;

    /// <summary>Seconds for one slide.</summary>
    public float speed = 1;
    public UiRect topBar = null!;
    public UiRect bottomBar = null!;

    float topOnY;
    float topOffY;
    float bottomOnY;
    float bottomOffY;
    Tween? topTween;
    Tween? bottomTween;
    SceneObject canvas = null!;
    bool toggle;

    [Runtime]
    public bool Toggle
    {
        get => toggle;
        set
        {
            topTween?.Kill();
            bottomTween?.Kill();
            if (value)
                canvas.SetActive(true);
            topTween = topBar.Transform.TweenLocalAxis(YAxis, value ? topOnY : topOffY, speed);
            bottomTween = bottomBar.Transform.TweenLocalAxis(YAxis, value ? bottomOnY : bottomOffY, speed)
                .OnComplete(value ? null : () => canvas.SetActive(false));
            toggle = value;
        }
    }

    /// <summary>Measured at creation, so that a cut-scene may ask for the bars in a scene's very first frame.</summary>
    protected override void OnCreate()
    {
        var found = GetInChildren<Canvas>(includeInactive: true)!;
        float height = found.ReferenceSize.Y;
        canvas = found.SceneObject;
        bottomOnY = height / 100 * barCoveragePercentage;
        topOnY = height - bottomOnY;
        bottomOffY = -Overshoot;
        topOffY = height + Overshoot;
    }

    protected override void OnStart() => Toggle = toggle;

    protected override void OnEnable() => Message.Ui.WidescreenToggleEvent += toggleLetterbox;

    protected override void OnDisable() => Message.Ui.WidescreenToggleEvent -= toggleLetterbox;

    void toggleLetterbox(bool shown) => Toggle = shown;
}
