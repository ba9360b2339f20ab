using System.Runtime.CompilerServices;

namespace Vellis.Assets.Textures;

/// <summary>Puts pictures in the catalogue.</summary>
public static class CatalogueTextures
{
    /// <summary>Adds the texture that content calls <paramref name="name"/>, such as "wood/oak".</summary>
    public static void Texture(this Catalogue catalogue, string name, Func<Picture> paint, [CallerFilePath] string source = "") =>
        catalogue.Add($"textures/{name}.png", stream => paint().WritePng(stream), source);
}
