namespace GraphActions;

/// <summary>Changes a light's intensity and colour. The delay only lengthens the wait.</summary>
public sealed class TweenLight : TweenTask<Light>
{
    public Param<float> EndIntensity = 0;
    public Param<Color> EndColor = new();

    public override string Info => $"Tween {AgentLabel} Intensity {EndIntensity.Value} Color {EndColor.Value}";

    protected override void StartTweens()
    {
        var light = Agent;
        light.TweenIntensity(EndIntensity.Value, duration.Value);
        Tween.Value(light, () => light.Color, color => light.Color = color, EndColor.Value, duration.Value);
    }
}
