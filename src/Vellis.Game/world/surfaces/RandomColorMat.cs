/// <summary>Tints the first renderer under it, so that copies of one prop differ.</summary>
public sealed class RandomColorMat : Component
{
    public Color[] colorSwatch = [];

    protected override void OnStart()
    {
        if (colorSwatch.Length > 0)
            GetInChildren<Renderer>(includeInactive: true)?.OwnMaterial()
                .SetColor("_Color", colorSwatch[Chance.Range(0, colorSwatch.Length)]);
    }
}
