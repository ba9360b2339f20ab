/*
 * Copies colour, density, mode and the on/off flag to the current atmosphere. The first three are
 * written even when Toggle is false, so switching the fog off also replaces its settings.
 */
namespace GraphActions;

/// <summary>Sets the scene's fog.</summary>
public sealed class SetFog : ActionTask
{
    public Param<bool> Toggle = true;
    public Param<Color> FogColor = Color.Grey;
    public Param<float> FogDensity = 0.1f;
    public FogMode Mode;

    public override string Info => $"Set Fog: <b>{FogDensity.Value}</b>";

    protected override void OnExecute()
    {
        var atmosphere = Atmosphere.Current;
        atmosphere.FogColor = FogColor.Value;
        atmosphere.FogDensity = FogDensity.Value;
        atmosphere.FogMode = Mode;
        atmosphere.Fog = Toggle.Value;
        End();
    }
}
