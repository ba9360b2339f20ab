namespace Vellis.Tests;

/// <summary>Holds pictures that nothing shows yet, as a component that swaps them in later does.</summary>
public sealed class LaterPictures : Component
{
    public List<Sprite> Sprites = [];
    public Material? Swap;
}

public sealed class SurfaceTests : WorldTest
{
    [Fact]
    public void AScenesPicturesAreThoseItsContentNamesWhetherShownOrNot()
    {
        const string Scene = """
            - {name: Shown, components: {SpriteRenderer: {sprite: menus/quorvane}}}
            - {name: Held, components: {Vellis.Tests.LaterPictures: {Sprites: [menus/escapement], Swap: decor/books}}}
            """;

        // The second time the material comes from the loaded assets, and it must still name its picture.
        for (int time = 0; time < 2; time++)
        {
            var pictures = Scenes.OpenText(Scene).Pictures.Select(picture => picture.AssetName).Order();
            Assert.Equal(["decor/books", "menus/escapement", "menus/quorvane"], pictures);
        }
    }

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
        byte[] header = ContentFiles.ReadBytes($"textures/{pictures[0]}.png")[..33];
        byte[] empty = [.. header[..16], 0, 0, 0, 0, .. header[20..]];
        foreach (byte[] other in (byte[][])[[0xff, 0xd8, 0xff, 0xe0, .. new byte[29]], header[..28], empty])
            Assert.Null(Texture.PngSize(new MemoryStream(other)));
    }

    [Fact]
    public void APictureWhoseHeaderIsDamagedOrGivesAHugeSizeIsRefusedWhenItIsLoaded()
    {
        byte[] header = ContentFiles.ReadBytes($"textures/{ContentFiles.List("textures", ".png")[0]}.png")[..33];
        foreach (var (at, bytes) in (List<(int, byte[])>)[
            (16, [0, 1, 0, 0, 0, 1, 0, 0]), // 65536 by 65536: four times that many bytes wrap round to none
            (16, [0, 0, 0x75, 0x30, 0, 0, 0x75, 0x30]), // 30000 by 30000: to less than none
            (16, [1, 0, 0, 1, 0, 0, 0, 1]), // wider than any picture
            (8, [0, 0, 0, 12]), // a header of the wrong length
            (24, [3, 6]), // a bit depth that no picture has
            (24, [8, 5]), // a kind of picture that there is not
        ])
        {
            byte[] damaged = [.. header];
            bytes.CopyTo(damaged, at);
            Assert.Null(Texture.PngSize(new MemoryStream(damaged)));
            var refused = Assert.Throws<ContentException>(() => Texture.SizeOf(new MemoryStream(damaged), "textures/damaged.png"));
            Assert.Contains("content/textures/damaged.png", refused.Message);
        }
    }
}
