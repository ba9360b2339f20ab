/// <summary>Shrinks a star that the ship has touched, and counts it once it is gone.</summary>
public sealed class destroyStar : Component
{
    const float StepSeconds = 0.1f;
    const float Step = 0.05f;

    float scale;
    float timer;

    protected override void OnStart()
    {
        scale = Transform.LocalScale.X;
        ShooterScene.PlaySound("starCollected");
    }

    protected override void OnUpdate()
    {
        if (!ShooterMotion.IsDue(ref timer, StepSeconds))
            return;

        scale -= Step;
        ShooterMotion.Resize(Transform, Math.Max(scale, 0));
        if (scale > 0)
            return;

        ShooterProgress.Add(ShooterProgress.CollectedStars, 1);
        SceneObject.Destroy();
    }
}
