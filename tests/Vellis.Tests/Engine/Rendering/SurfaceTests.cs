namespace Vellis.Tests;

public sealed class SurfaceTests : WorldTest
{
    [Fact]
    public void AnOwnMaterialChangesNeitherTheSharedOneNorACopyOfTheObject()
    {
        Load("- {name: Box, components: {MeshRenderer: {mesh: {box: [1, 1, 1]}, material: effects/puff}}}");
        var own = The<MeshRenderer>().OwnMaterial();
        own.SetColor("_Color", Color.Red);
        var copy = Named("Box").Copy().Require<MeshRenderer>();
        own.SetColor("_Color", Color.Blue);

        Assert.Same(own, The<MeshRenderer>("Box").OwnMaterial());
        Assert.Equal("puff (Instance)", own.Name);
        Assert.Equal(Color.Red, copy.Material.Color);
        Assert.Equal(Color.White, Assets.Load<Material>("effects/puff").Color);
    }

    [Fact]
    public void AVideoRunsWhileTheGameIsPausedAndReportsEachEnd()
    {
        Load("- {name: Set, components: {VideoPlayer: {clip: snow, playOnEnable: true, loop: true}}}");
        var player = The<VideoPlayer>();
        int ends = 0;
        player.ReachedEnd += _ => ends++;
        byte[] first = [.. player.Picture.Pixels];
        Clock.Scale = 0;

        Seconds(player.Clip!.Length * 1.5f);
        Assert.Equal((1, true), (ends, player.IsPlaying));
        Assert.NotEqual(first, player.Picture.Pixels);

        player.Loop = false;
        Seconds(player.Clip.Length * 2);
        Assert.Equal((2, false), (ends, player.IsPlaying));
    }

    [Fact]
    public void APicturesSizeReadFromItsHeaderIsTheDecodersOwn()
    {
        var pictures = ContentFiles.List("textures", ".png");
        Assert.True(pictures.Count > 50);
        foreach (var name in pictures)
        {
            using var stream = ContentFiles.Open($"textures/{name}.png");
            var size = Texture.PngSize(stream);
            stream.Position = 0;
            var info = StbImageSharp.ImageInfo.FromStream(stream)!.Value;
            Assert.Equal((info.Width, info.Height), size);
        }

        // Anything else is left to the decoder: another kind of file, one cut short, or a size that no picture has.
        byte[] header = ContentFiles.ReadBytes($"textures/{pictures[0]}.png")[..24];
        byte[] empty = [.. header[..16], 0, 0, 0, 0, .. header[20..]];
        foreach (byte[] other in (byte[][])[[0xff, 0xd8, 0xff, 0xe0, .. new byte[20]], header[..23], empty])
            Assert.Null(Texture.PngSize(new MemoryStream(other)));
    }
}
