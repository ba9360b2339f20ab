/*
 * Checks what Catalogue.WriteStale does to a folder that already holds files: it writes the added
 * recipe's output, deletes a leftover texture and keeps cached files byte for byte. The files live
 * in a fresh temporary folder, which Dispose deletes after the test.
 */
extern alias AssetTool;

using AssetTool::Vellis.Assets;

namespace Vellis.Tests;

public sealed class CatalogueTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vellis-generated-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void WritingRemovesWhatNoRecipeMakesButLeavesTheContentCache()
    {
        string[] cached = ["cache/mesh-furniture.leg.0123ABCD.bin", "cache/figure-0123456789ABCDEF.0123ABCD.bin"];
        foreach (string path in (string[])[.. cached, "textures/gone.png"])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, path))!);
            File.WriteAllBytes(Path.Combine(folder, path), [1, 2, 3]);
        }

        // None of the three files written above has a recipe here, so the cached two must survive
        // by another rule.
        var catalogue = new Catalogue();
        catalogue.Add("textures/made.png", stream => stream.WriteByte(7));
        Assert.True(catalogue.WriteStale(folder));

        Assert.Equal([7], File.ReadAllBytes(Path.Combine(folder, "textures/made.png")));
        Assert.False(File.Exists(Path.Combine(folder, "textures/gone.png")));
        Assert.All(cached, path => Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder, path))));
    }
}
