namespace Vellis.Engine;

/// <summary>How a surface is mixed with what lies behind it.</summary>
public enum BlendMode { Opaque, Cutout, Transparent, Additive }

/// <summary>The look of a surface, or the settings of an image effect's shader. Shared by everything that names it.</summary>
[AssetFolder("materials")]
public sealed class Material : Asset, IAuthoredPlace
{
    public Texture? Texture;
    public Color Color = Color.White;
    public Vector2 Tiling = Vector2.One;
    public Vector2 Offset;

    /// <summary>Light given off, times <see cref="EmissionTexture"/> or, without one, times the surface's own colour.</summary>
    public Color Emission = Color.Black;
    public Texture? EmissionTexture;

    /// <summary>A second picture, such as wounds, laid over the first by its alpha times <see cref="DetailBlend"/>.</summary>
    public Texture? DetailTexture;
    public float DetailBlend;

    public BlendMode Blend;

    /// <summary>The alpha below which a cut-out surface has a hole.</summary>
    public float Cutoff = 0.5f;

    /// <summary>Strength of highlights, 0 to 1.</summary>
    public float Gloss;
    public bool Unlit;
    public bool TwoSided;
    public bool Fog = true;

    /// <summary>Drawn just in front of a surface that it lies on: stains, posters, rugs.</summary>
    public bool Overlay;

    /// <summary>
    /// Metres from the eye within which the surface is not drawn, so that a body the camera comes into is seen past and never
    /// from the inside; 0 draws it however near.
    /// </summary>
    public float NearClear;

    /// <summary>Drawn last and through everything, as a crosshair is.</summary>
    public bool AlwaysOnTop;

    /// <summary>An image effect's shader. Surfaces leave it empty.</summary>
    public Shader? Shader;

    Dictionary<string, Vector4>? numbers;
    Dictionary<string, Texture?>? textures;

    /// <summary>Where a material written in place was written, so that a cached mesh can read it there again.</summary>
    [Runtime] public ContentNode? AuthoredAt { get; set; }

    public Material()
    {
    }

    public Material(Shader shader) => Shader = shader;

    /// <summary>Stands in wherever a material is missing.</summary>
    public static Material Plain { get; } = new();

    /// <summary>The last part of its asset name, such as "oak"; a renderer's own copy adds " (Instance)".</summary>
    [Runtime]
    public string Name
    {
        get => (field ?? AssetName[(AssetName.LastIndexOf('/') + 1)..]) + (Owner is null ? "" : " (Instance)");
        init;
    }

    /// <summary>Whether it is drawn after the solid world, far to near.</summary>
    public bool IsSeeThrough => Blend is BlendMode.Transparent or BlendMode.Additive || AlwaysOnTop;

    /// <summary>The renderer that this is the private copy of.</summary>
    internal Renderer? Owner { get; set; }

    /// <summary>The shader properties that have been set, besides those that are fields.</summary>
    internal IEnumerable<string> PropertyNames => (numbers?.Keys.AsEnumerable() ?? []).Concat(textures?.Keys.AsEnumerable() ?? []);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.numbers = numbers is null ? null : new(numbers);
        copy.textures = textures is null ? null : new(textures);
        copy.Owner = null;
        return copy;
    }

    public float GetFloat(string property) => GetVector(property).X;

    public void SetFloat(string property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public void SetColor(string property, Color value) => SetVector(property, value.ToVector4());

    public Vector4 GetVector(string property) => property switch
    {
        "_Color" => Color.ToVector4(),
        "_EmissionColor" => Emission.ToVector4(),
        "_BlendFactor" => new Vector4(DetailBlend, 0, 0, 0),
        _ => numbers?.GetValueOrDefault(property) ?? Vector4.Zero,
    };

    public void SetVector(string property, Vector4 value)
    {
        if (property == "_Color")
            Color = new Color(value.X, value.Y, value.Z, value.W);
        else if (property == "_EmissionColor")
            Emission = new Color(value.X, value.Y, value.Z, value.W);
        else if (property == "_BlendFactor")
            DetailBlend = value.X;
        else
            (numbers ??= [])[property] = value;
    }

    public Texture? GetTexture(string property) => property switch
    {
        "_MainTex" => Texture,
        "_DetailTex" => DetailTexture,
        _ => textures?.GetValueOrDefault(property),
    };

    public void SetTexture(string property, Texture? value)
    {
        if (property == "_MainTex")
            Texture = value;
        else if (property == "_DetailTex")
            DetailTexture = value;
        else
            (textures ??= [])[property] = value;
    }
}
