/// <summary>Tears the picture's lines by a displacement texture.</summary>
public sealed class VhsGlitch : ImageEffect
{
    public Shader? m_Shader;
    public Texture? DisplacmentTex;
    public float Distortion;

    Material? m_Material;

    public override Material? PreparePass()
    {
        // Sent on each call, so Distortion can change during play; the displacement texture is
        // handed over only once, in OnStart.
        m_Material?.SetFloat("_DisplScale", Distortion);
        return m_Material;
    }

    protected override void OnStart()
    {
        if (m_Shader is null)
        {
            Log.Warning(SceneObject.Name + ": Shader is not assigned. Disabling image effect.");
            // The material stays null on this path, so PreparePass returns null.
            Enabled = false;
            return;
        }

        m_Material = new Material(m_Shader) { Name = "ImageEffectMaterial" };
        m_Material.SetTexture("_DisplTex", DisplacmentTex);
    }
}
