/// <summary>A plate that glows in one colour while something is on it, and in another while it is bare.</summary>
public sealed class Switch : OccupiedVolume
{
    public Color Open_color;
    public Color Close_color;

    Renderer curr_obj = null!;

    public bool Open => Latest is not null;

    protected override void OnStart()
    {
        curr_obj = SceneObject.Require<Renderer>();

        // Only the standard, lit surface shows an emission.
        var surface = curr_obj.OwnMaterial();
        surface.Shader = null;
        surface.Unlit = false;
    }

    protected override void OnUpdate() => curr_obj.OwnMaterial().Emission = Open ? Open_color : Close_color;
}
