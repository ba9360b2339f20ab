/// <summary>Cuts the picture down to few colours, or to a palette.</summary>
public sealed class cPrecision : ImageEffect
{
    public int colorPrecision = 64;
    public bool usePalette;
    public Texture? palette;

    readonly Material material = new(Shader.Find("Hidden/cPrecision"));

    public override Material PreparePass()
    {
        material.SetFloat("_usePalette", usePalette ? 1 : 0);
        material.SetFloat("_Colors", colorPrecision);
        material.SetTexture("_Palette", palette);
        return material;
    }
}
