/// <summary>The points for a kill, left where the enemy was until they fade.</summary>
public sealed class scoreText : Component
{
    const float CharacterSize = 0.3f;
    const float StepSeconds = 0.01f;
    const float FadeStep = 0.01f;

    public int score;

    [Nearest]
    public Text3D text = null!;

    // Starts below zero, which holds off the first step of the fade.
    float timer = -2;
    float transparency = 1;

    protected override void OnStart()
    {
        text.Size = CharacterSize;
        text.Text = $"+{score}";
    }

    protected override void OnUpdate()
    {
        if (!ShooterMotion.IsDue(ref timer, StepSeconds))
            return;

        transparency -= FadeStep;
        text.Color = new Color(1, 1, 1, Math.Max(transparency, 0));
        if (transparency <= 0)
            SceneObject.Destroy();
    }
}
