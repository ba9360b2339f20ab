/*
 * Writes the colour to the current atmosphere in a single assignment, with no gradual blend, and
 * ends in the same call.
 */
namespace GraphActions;

/// <summary>Sets the scene's ambient light.</summary>
public sealed class SetAmbient : ActionTask
{
    public Param<Color> AmbientColor = Color.Black;

    public override string Info => $"Set Ambient: <b>{AmbientColor.Value}</b>";

    protected override void OnExecute()
    {
        Atmosphere.Current.AmbientColor = AmbientColor.Value;
        End();
    }
}
