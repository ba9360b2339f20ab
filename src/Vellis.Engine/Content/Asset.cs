namespace Vellis.Engine;

/// <summary>Shared data that is loaded once by name, written inline, or made in code.</summary>
public abstract class Asset
{
    /// <summary>The name it was loaded by, such as "house/oak"; empty for any other.</summary>
    public string AssetName { get; private set; } = "";

    /// <summary>The pictures that its content names, such as a material's textures; itself aside. Made when first asked for.</summary>
    internal HashSet<Texture> NamedPictures => field ??= [];

    public override string ToString() => AssetName;

    /// <summary>Fills the asset from a file that is not YAML; <paramref name="path"/> is for <see cref="ContentFiles"/>.</summary>
    protected internal virtual void LoadFile(string path) => throw new ContentException($"content/{path}: a {GetType().Name} is written as YAML");

    /// <summary>Runs when content has filled the asset.</summary>
    protected internal virtual void OnLoaded() { }

    internal void Christen(string name) => AssetName = name;
}

/// <summary>A text file under content/text, named with its extension.</summary>
[AssetFolder("text", "")]
public sealed class TextFile : Asset
{
    public string Text { get; private set; } = "";

    protected internal override void LoadFile(string path) => Text = ContentFiles.ReadText(path);
}
