/// <summary>Grows a newcomer from nothing. It can neither hit nor be hit until it is done.</summary>
public abstract class GrowIn : Component
{
    const float StepSeconds = 0.01f;
    const int StepsToFullSize = 100;

    float timer;
    int steps;

    protected abstract Transform Growing { get; }

    protected virtual float GrownAbove => 1;

    protected abstract void OnGrown();

    protected override void OnUpdate()
    {
        if (ShooterMotion.IsDue(ref timer, StepSeconds))
            steps++;

        var scale = (float)steps / StepsToFullSize;
        ShooterMotion.Resize(Growing, scale);
        if (scale <= GrownAbove)
            return;

        OnGrown();
        Remove();
    }
}
