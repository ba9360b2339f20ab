/*
 * Checks that whatever BuildCache serves equals what would be built without it, and that a changed
 * input or a damaged entry leads to a new build. Most tests make the same thing twice, where the
 * first call has to miss and store and the second has to hit, and read BuildCache.Hits around the
 * calls to prove which happened. The helpers at the end build grounds, meshes and walks with the
 * cache on or off and compare the results in depth. The tests of LoadCode use the same folder for
 * its notes on compiled code. BuildCache and LoadCode keep static state, so each test has to put
 * back what it sets.
 */
using System.Reflection;
using System.Security.Cryptography;

namespace Vellis.Tests.Engine;

public sealed class BuildCacheTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty folder and its first
    /// request has to miss.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("vellis-cache-").FullName;

    public BuildCacheTests() => BuildCache.Folder = folder;

    /// <summary>
    /// The cache is detached before its folder goes, so that nothing run by the base class's
    /// Dispose looks for entries in a deleted folder.
    /// </summary>
    public override void Dispose()
    {
        BuildCache.Folder = null;
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void GroundFromTheCacheEqualsGroundBuiltAtLoad()
    {
        var (geometry, settings) = House();
        var (built, builtPaths) = Ground(geometry, settings, expectHit: false);
        var (cached, cachedPaths) = Ground(geometry, settings, expectHit: true);

        AssertSameGround(built, cached);
        Assert.Equal(builtPaths, cachedPaths);
        // Paths that fail count as -1, so two lists of failures would be equal too. One path
        // longer than 10 shows that real walks were compared.
        Assert.Contains(builtPaths, length => length > 10);
    }

    [Theory]
    [InlineData("a flipped byte in the ground")]
    [InlineData("a flipped byte in the key")]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("a folder")]
    [InlineData("other settings")]
    public void ADamagedOrStaleEntryIsBuiltAgainAndReplaced(string fault)
    {
        var (geometry, settings) = House();
        var (built, _) = Ground(geometry, settings, expectHit: false);
        // Single also checks that one build leaves exactly one ground entry.
        string entry = Directory.GetFiles(folder, "ground.*").Single();
        byte[] bytes = File.ReadAllBytes(entry);
        switch (fault)
        {
            case "a flipped byte in the ground": bytes[^1000] ^= 0x10; File.WriteAllBytes(entry, bytes); break;
            case "a flipped byte in the key": bytes[12] ^= 1; File.WriteAllBytes(entry, bytes); break;
            case "cut short": File.WriteAllBytes(entry, bytes[..(bytes.Length / 2)]); break;
            case "empty": File.WriteAllBytes(entry, []); break;
            // A folder under the entry's name can be neither read nor overwritten as a file. The
            // load still has to succeed, but nothing can be stored, which is why the checks below
            // leave this case out.
            case "a folder": File.Delete(entry); Directory.CreateDirectory(entry); break;
            // The file stays whole here; only the settings asked for differ from those it was
            // built with.
            case "other settings": settings.Radius += 0.05f; break;
        }

        // Every fault has to count as a miss. The ground is then compared with the first one,
        // except under other settings, where a different ground is right and only its radius is
        // checked.
        var (again, _) = Ground(geometry, settings, expectHit: false);
        if (fault == "other settings")
            Assert.Equal(settings.Radius, again.Radius);
        else if (fault != "a folder")
            AssertSameGround(built, again);

        // What was built in its place is whole, and serves the next load.
        if (fault != "a folder")
            AssertSameGround(again, Ground(geometry, settings, expectHit: true).Grid);
    }

    [Theory]
    [InlineData("move/walk")]
    [InlineData("move/run")]
    [InlineData("fight/hold_left")]
    [InlineData("move/turn_left")]
    public void PosesFromTheCacheEqualPosesBakedAtLoad(string name)
    {
        var clip = Assets.Load<AnimationClip>(name);
        // A clip that mirrors another is baked from that other clip with the mirror flag set, so
        // both the direct bake and the cached one start from the same source.
        var (source, mirror) = clip.MirrorOf is { } original ? (original, true) : (clip, false);
        var baked = PoseBaker.Bake(source, mirror);

        int hits = BuildCache.Hits;
        var first = PoseBaker.BakeOrFetch(source, mirror);
        var second = PoseBaker.BakeOrFetch(source, mirror);
        // Of the two requests only the second may hit: the first found an empty folder and stored
        // its result. Both are compared with the direct bake below, so a fault in writing shows as
        // well as one in reading.
        Assert.Equal(hits + 1, BuildCache.Hits);

        foreach (var fetched in (List<BakedCurve>[])[first, second])
        {
            Assert.Equal(baked.Select(curve => curve.Channel), fetched.Select(curve => curve.Channel));
            Assert.All(baked.Zip(fetched), pair => Assert.Equal(pair.First.Frames, pair.Second.Frames));
        }
    }

    [Fact]
    public void AFigureFromTheCacheEqualsOneBuiltAndIsBuiltAgainForAnotherBody()
    {
        // The order matters, because pieces[3..] below picks out the hair alone for the rigid
        // mesh.
        List<Piece> pieces = [.. new[] { "body/head", "body/hands", "clothes/blouse", "hair/bob" }.Select(Assets.Load<Piece>)];
        var physique = new Physique { Height = 1.9f, Stoop = 12 };

        int hits = BuildCache.Hits;
        Mesh[] built = [FigureMesh.Skinned(pieces, physique), FigureMesh.Rigid(pieces[3..], physique)];
        Mesh[] cached = [FigureMesh.Skinned(pieces, physique), FigureMesh.Rigid(pieces[3..], physique)];
        // The skinned and the rigid mesh have an entry each, so the second round gives two hits
        // and the first none.
        Assert.Equal(hits + 2, BuildCache.Hits);
        foreach (var (first, second) in built.Zip(cached))
        {
            Assert.Equal(first.Positions, second.Positions);
            Assert.Equal(first.Normals, second.Normals);
            Assert.Equal(first.Uvs, second.Uvs);
            Assert.Equal(first.Parts.Select(part => part.Indices), second.Parts.Select(part => part.Indices));
            Assert.Equal(first.Skin, second.Skin);
            Assert.Equal(first.BindPoses, second.BindPoses);
        }

        // The same Physique object is changed in place, so the key has to come from its values at
        // the time of the call. The count of hits stays at two, which shows that the old entry was
        // not served.
        physique.Head = 1.2f;
        var otherHead = FigureMesh.Skinned(pieces, physique);
        Assert.Equal(hits + 2, BuildCache.Hits);
        Assert.NotEqual(built[0].Positions, otherHead.Positions);
    }

    [Fact]
    public void ASweepKeepsEveryBuildsEntriesThatWereAskedForAndNothingElse()
    {
        FigureMesh.Rigid([Assets.Load<Piece>("hair/bob")], new Physique());
        // One rigid piece leaves one file, and asking for it in this run is what marks its key as
        // wanted.
        string asked = Directory.GetFiles(folder).Single();
        string name = Path.GetFileName(asked);
        // The last 12 characters are eight hex digits and ".bin". Replacing them keeps the kind
        // and key of the entry but makes it one of another build, which the sweep has to spare.
        string otherBuild = Path.Combine(folder, name[..^12] + "FEDCBA98.bin");
        File.Copy(asked, otherBuild);

        // Left by pieces or a body that have changed since, and one that is no entry at all.
        string[] left = ["figure-part-00000000DEADBEEF.0123ABCD.bin", "figure-part-00000000DEADBEEF.FEDCBA98.bin", "stray.bin", ".bin"];
        // Each is a copy of a good entry, so the sweep can tell them apart only by name. ".bin" is
        // shorter than the 12 characters that end a real name, which tries any cutting of names by
        // length.
        foreach (string file in left)
            File.Copy(asked, Path.Combine(folder, file));

        BuildCache.Sweep();
        Assert.Equal(new[] { name, Path.GetFileName(otherBuild) }.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AKeyChangesWithAnythingThatIsReadAndWithNothingElse()
    {
        // The writer is closed before the bytes are taken, so that nothing is left in its buffer;
        // ToArray still works on a closed MemoryStream.
        static string Key(AnimationClip clip)
        {
            using var buffer = new MemoryStream();
            using (var writer = new BinaryWriter(buffer))
                BuildCache.Describe(writer, clip.Poses);
            return Convert.ToHexString(buffer.ToArray());
        }

        var run = Assets.Load<AnimationClip>("move/run");
        string before = Key(run);
        // Another clip object with the same poses gives the same key, so the key depends on
        // content and not on identity.
        Assert.Equal(before, Key(new AnimationClip { Poses = [.. run.Poses] }));

        // A pose that a key names is part of what the clip is made of.
        var named = run.Poses.Select(key => key.Pose).OfType<BodyPose>().First();
        var spine = named.Spine;
        // A pose without a spine counts as zero here, so the value changes whether or not one was
        // set.
        named.Spine = (spine ?? Vector3.Zero) + Vector3.UnitX;
        try
        {
            Assert.NotEqual(before, Key(run));
        }
        finally
        {
            // The pose is reached through a loaded asset and could serve others, so its value is
            // put back even when the assertion fails. The last check shows that the key returns
            // with it.
            named.Spine = spine;
        }

        Assert.Equal(before, Key(run));
    }

    [Fact]
    public void ParsedContentFromTheCacheEqualsContentParsedAtTheStart()
    {
        // The clips share values through anchors.
        var files = ContentFiles.List("animation/clips").Select(name => $"animation/clips/{name}.yaml")
            .Concat(ContentFiles.List("scenes").Select(name => $"scenes/{name}.yaml"))
            .Select(path => (path, ContentFiles.ReadText(path))).ToList();
        var texts = files.ToDictionary(file => file.Item1, file => file.Item2);
        // Parses from the dictionary and not from disk, so that the test can change a file's text
        // without touching the content folder.
        ContentNode Parse(string path) => YamlParser.Parse(texts[path], "content/" + path);

        int hits = BuildCache.Hits;
        var built = ParsedContent.Fetch(files, Parse)!;
        var cached = ParsedContent.Fetch(files, Parse)!;
        Assert.Equal(hits + 1, BuildCache.Hits);

        Assert.Equal(built.Keys, cached.Keys);
        // The map of nodes already met starts empty for each file and compares by reference,
        // because what is checked is whether the same node object is shared.
        foreach (var (path, node) in built)
            AssertSameNode(node, cached[path], new(ReferenceEqualityComparer.Instance));

        // A file that has changed is parsed again.
        files[0] = (files[0].Item1, files[0].Item2 + "\n# changed\n");
        // The text is changed in both places: in the list given to Fetch, and in the dictionary
        // that Parse reads.
        texts[files[0].Item1] = files[0].Item2;
        ParsedContent.Fetch(files, Parse);
        // One changed file makes the whole fetch a miss, so the count stays where the second fetch
        // left it.
        Assert.Equal(hits + 1, BuildCache.Hits);
    }

    [Fact]
    public void WalksBetweenHuntPointsFromTheCacheEqualWalksMeasuredAtLoad()
    {
        // Behind and Near stand on either side of the yard's wall, so their straight distance and
        // their walk differ widely. Nook is the only hide point, and the one that is moved below.
        const string points = """
            - {name: Behind, template: hunt/search-point, position: [0, 0, 1]}
            - {name: Along, template: hunt/search-point, position: [-7, 0, -2]}
            - {name: Near, template: hunt/search-point, position: [0, 0, -3]}
            - {name: Nook, template: hunt/hide-point, position: [-9, 0, 9]}
            """;
        string yard = Game.DistanceAndSenseTests.Yard + points;
        string moved = yard.Replace("[-9, 0, 9]", "[-8, 0, 9]");
        // A box that fills the gap at the end of the wall.
        string blocked = yard + "\n- {name: Crate, position: [8, 0, 0], components: {NavObstacle: {size: [4.4, 2, 1]}}}\n";

        var measured = Walks(yard, cached: false);
        // The first cached load has to miss and write the entry, and the second has to read it.
        // Both must match the walks measured with the cache off.
        Assert.Equal(measured, Walks(yard, cached: true, expectHit: false));
        Assert.Equal(measured, Walks(yard, cached: true, expectHit: true));
        // From z = 1 to z = -3 is 4 in a straight line, but more than 13 on foot.
        Assert.Contains(measured, walk => walk.StartsWith("Behind Near 4 13."));

        // Anything the walks depend on makes them measured again; each case follows an entry that the one before left.
        var round = Walks(blocked, cached: false);
        Assert.NotEqual(measured, round);
        Assert.Equal(round, Walks(blocked, cached: true, expectHit: false));
        // The entry on disk is now that of the blocked yard, so the moved point has to miss and
        // take its place. That is why the blocked yard misses once more on the next line.
        Assert.Equal(Walks(moved, cached: false), Walks(moved, cached: true, expectHit: false));
        Assert.Equal(round, Walks(blocked, cached: true, expectHit: false));

        // So does an entry that has been damaged.
        string entry = Directory.GetFiles(folder, "walks-*").Single();
        byte[] bytes = File.ReadAllBytes(entry);
        // Changes one bit near the end and leaves the length alone, so the damage shows only in
        // the content.
        bytes[^3] ^= 0x10;
        File.WriteAllBytes(entry, bytes);
        Assert.Equal(round, Walks(blocked, cached: true, expectHit: false));
    }

    [Fact]
    public void MeshesFromTheCacheEqualMeshesBuiltAtLoad()
    {
        const string table = "{material: wood/oak, shapes: [{box: [1, .5, 1], bevel: .02}, {mesh: furniture/leg, mirror: x}]}";
        var named = Assets.Names(typeof(Mesh)).Select(name => (name, ContentFiles.FindDefinition("meshes", name)!)).ToList();
        var inPlace = YamlParser.Parse(table, "inline");
        // Guards against a listing that comes back nearly empty, with which the loop would pass
        // without testing much.
        Assert.True(named.Count > 50);

        // The mesh written in place goes through the same checks under an empty name.
        foreach (var (name, node) in named.Append(("", inPlace)))
        {
            var built = MeshOf(name, node, cached: false, expectHit: null);
            // The order is needed: the miss writes the entry that the hit then reads.
            foreach (bool hit in (bool[])[false, true])
            {
                var cached = MeshOf(name, node, cached: true, expectHit: hit);
                Assert.Equal(built.Positions, cached.Positions);
                Assert.Equal(built.Normals, cached.Normals);
                Assert.Equal(built.Uvs, cached.Uvs);
                Assert.Equal(built.Colors, cached.Colors);
                Assert.Equal(built.Solids, cached.Solids);
                // The indices are joined into text because arrays inside a tuple would be compared
                // by reference, and the parts of two meshes would never be equal.
                Assert.Equal(built.Parts.Select(part => (part.Material, string.Join(' ', part.Indices))), cached.Parts.Select(part => (part.Material, string.Join(' ', part.Indices))));
            }
        }

        // A mesh written in place that changes is another mesh.
        var wider = YamlParser.Parse(table.Replace("[1, .5, 1]", "[1.5, .5, 1]"), "inline");
        // The first call still hits, as the loop left its entry behind. The wider box shares its
        // empty name, so only the content can tell the two apart.
        Assert.NotEqual(MeshOf("", inPlace, cached: true, expectHit: true).Positions, MeshOf("", wider, cached: true, expectHit: false).Positions);
    }

    [Fact]
    public void CodeThatIsNotCompiledAheadKeepsNoNoteOfWhatALoadCompiled()
    {
        // Such a note would hold every method, and have each start of a game compiled ahead compile them all again.
        LoadCode.Enabled = true;
        LoadCode.Expect("House");

        // Setting Enabled is not enough: after Expect it reads false again, and no folder for
        // notes has been made.
        Assert.False(LoadCode.Enabled);
        Assert.False(Directory.Exists(Path.Combine(folder, "code")));
    }

    [Fact]
    public void OnlyAScenesFirstLoadInAProcessNotesItsCode()
    {
        // A scene loaded again finds its code compiled, and a note of that would take the place of its whole one.
        List<string> begun = [];
        // The callback receives the name of each note that is begun, so the test can follow them
        // in a list.
        LoadCode.Reset(begun.Add);
        try
        {
            LoadCode.Expect("House");
            foreach (string scene in (string[])["House", "MainMenu", "House", "Vellis Bootup", "MainMenu"])
                LoadCode.Loading(scene);
        }
        finally
        {
            LoadCode.Reset();
        }

        // Five loads begin three notes. The scene named to Expect gets the prefix "first-", the
        // second loads of House and MainMenu add nothing, and the space in "Vellis Bootup" becomes
        // a hyphen.
        Assert.Equal(["first-House.jit", "MainMenu.jit", "Vellis-Bootup.jit"], begun);
    }

    [Fact]
    public void ANoteThatWasBeingPlayedWhenAStartEndedIsMadeAnew()
    {
        // The runtime ends a process on a note that it cannot make sense of, and would end every start after it the same way.
        string code = Directory.CreateDirectory(Path.Combine(folder, "code")).FullName;
        File.WriteAllText(Path.Combine(code, "first-House.jit"), "damaged");
        // A ".playing" file beside a note marks that it is in use. One found at a start means that
        // the last start ended before it was done with the note.
        File.WriteAllText(Path.Combine(code, "first-House.jit.playing"), "");
        File.WriteAllText(Path.Combine(code, "MainMenu.jit"), "whole");
        List<string> begun = [];
        LoadCode.Reset(begun.Add);
        try
        {
            LoadCode.Expect("House");
            // Expect has to delete the suspect note itself, so that it cannot be played again.
            Assert.False(File.Exists(Path.Combine(code, "first-House.jit")));
            Assert.Contains(Lines, line => line.Contains("note is made anew"));

            LoadCode.Loading("MainMenu");
            // While MainMenu's note is in use its marker is there, and it is the only one, so the
            // marker left for House has gone too. End then removes it, which is what tells a start
            // that went well from one that did not.
            Assert.Equal([Path.Combine(code, "MainMenu.jit.playing")], Directory.GetFiles(code, "*.playing"));
            LoadCode.End();
            Assert.Empty(Directory.GetFiles(code, "*.playing"));
        }
        finally
        {
            LoadCode.Reset();
        }

        Assert.Equal(["first-House.jit", "MainMenu.jit"], begun);
        // A note without a marker is kept as it was.
        Assert.Equal("whole", File.ReadAllText(Path.Combine(code, "MainMenu.jit")));
    }

    [Fact]
    public void AMeshWhoseMaterialHasGoneIsBuiltAgain()
    {
        var table = YamlParser.Parse("{material: wood/oak, shapes: [{box: [1, .5, 1]}]}", "inline");
        var built = MeshOf("", table, cached: true, expectHit: false);

        // The entry stays whole, but names a material that no longer exists, as after one is renamed.
        string entry = Directory.GetFiles(folder, "mesh-*").Single(file => !file.Contains("furniture"));
        byte[] bytes = File.ReadAllBytes(entry);
        // The first 40 bytes are the head of the entry, the next 32 the SHA-256 of the body, and
        // the body starts at 72.
        byte[] body = [.. bytes.AsSpan(72)];
        int at = body.AsSpan().IndexOf("wood/oak"u8);
        Assert.True(at >= 0);
        "wood/oaq"u8.CopyTo(body.AsSpan(at));
        // The new name is as long as the old one, so nothing in the body moves. The hash is made
        // again to match, which leaves the missing material as the only reason to refuse the
        // entry.
        File.WriteAllBytes(entry, [.. bytes.AsSpan(0, 40), .. System.Security.Cryptography.SHA256.HashData(body), .. body]);

        var again = MeshOf("", table, cached: true, expectHit: false);
        Assert.Equal(built.Positions, again.Positions);
        Assert.Equal(built.Parts.Select(part => part.Material), again.Parts.Select(part => part.Material));
        // The rebuilt mesh has replaced the refused entry, so the next request hits.
        Assert.Equal(built.Positions, MeshOf("", table, cached: true, expectHit: true).Positions);
    }

    [Fact]
    public void AMeshWithAMaterialWrittenInPlaceIsCachedAndReadsThatMaterialWhereItIsWritten()
    {
        const string sign = "[{box: [1, .5, 1], material: {color: '#9aa8a0', unlit: true}}, {box: [.2, .2, .2], at: [0, 1, 0], material: wood/oak},"
            + " {disc: .3, material: {texture: clock/dial_stopped, color: '#a89870'}}]";
        var node = YamlParser.Parse(sign, "inline");
        var built = MeshOf("", node, cached: false, expectHit: null);
        // Each of the three shapes has a material of its own, and each material makes a part.
        Assert.Equal(3, built.Parts.Length);

        foreach (bool hit in (bool[])[false, true])
        {
            var cached = MeshOf("", node, cached: true, expectHit: hit);
            Assert.Equal(built.Positions, cached.Positions);
            Assert.Equal(Looks(built), Looks(cached));
        }

        // A material written otherwise makes another mesh, which has the new look.
        var redder = YamlParser.Parse(sign.Replace("#9aa8a0", "#c03020"), "inline");
        Assert.True(Color.TryParse("#c03020", out var red));
        // The first shape is the box whose colour was changed. The colour has to be right both
        // when the mesh is built and when it is fetched.
        Assert.Equal(red, MeshOf("", redder, cached: true, expectHit: false).Parts[0].Material!.Color);
        Assert.Equal(red, MeshOf("", redder, cached: true, expectHit: true).Parts[0].Material!.Color);

        // Describes each part by the values of its material, since the two meshes may hold
        // different Material objects for the same look.
        static List<string> Looks(Mesh mesh) => [.. mesh.Parts.Select(part =>
            $"{part.Material?.AssetName} {part.Material?.Color} {part.Material?.Unlit} {part.Material?.Texture?.AssetName} {string.Join(' ', part.Indices)}")];
    }

    /// <summary>
    /// Fills a new mesh from the node with the cache on, or off when the folder is null, and then
    /// sets the folder again for the next call. With expectHit null the count is not checked, which
    /// suits the calls without a cache.
    /// </summary>
    Mesh MeshOf(string name, ContentNode node, bool cached, bool? expectHit)
    {
        BuildCache.Folder = cached ? folder : null;
        int hits = BuildCache.Hits;
        var mesh = new Mesh();
        mesh.Christen(name);
        new ContentReader().Fill(mesh, node);
        BuildCache.Folder = folder;
        if (expectHit is { } hit)
            Assert.Equal(hit ? hits + 1 : hits, BuildCache.Hits);
        return mesh;
    }

    /// <summary>Every point's neighbours, nearest first, with both their distances.</summary>
    List<string> Walks(string yaml, bool cached, bool? expectHit = null)
    {
        // The ground is cached too, so what tells a hit is that no entry of walks was written. Its bytes tell as well as its
        // time: an entry written again within the clock's grain of a damaged one has the same time, but not the same bytes.
        string Written() => string.Join(' ', Directory.GetFiles(folder, "walks-*").Select(file =>
            $"{file}@{File.GetLastWriteTimeUtc(file).Ticks}:{Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));
        string before = Written();
        BuildCache.Folder = cached ? folder : null;
        Load(yaml);
        BuildCache.Folder = folder;
        // Unchanged files mean a hit, because a miss writes an entry. With the cache off nothing
        // is written either, so those calls leave expectHit null.
        if (expectHit is { } hit)
            Assert.Equal(hit, before == Written());

        return [.. SceneObject.FindComponents<NavDist.NavPt>().SelectMany(point => point.SearchPtsSurrounding.Concat(point.HidePtsSurrounding)
            .Select(other => $"{point.Transform.Name} {other.NavPt.Transform.Name} {other.DistRaw:0.###} {other.DistNavMesh:0.###}"))];
    }

    /// <summary>Equal nodes, and the same ones shared where an anchor shares them.</summary>
    static void AssertSameNode(ContentNode expected, ContentNode actual, Dictionary<ContentNode, ContentNode> seen)
    {
        // A node met before has to lead to the very same counterpart again. If the cache had
        // written a shared node out twice, the values would be equal but this would fail.
        if (seen.TryGetValue(expected, out var earlier))
        {
            Assert.Same(earlier, actual);
            return;
        }

        // Recorded before its children are visited, so that a node met again further down is
        // found.
        seen.Add(expected, actual);
        Assert.Equal((expected.File, expected.Line, expected.IsScalar, expected.IsList, expected.IsMap), (actual.File, actual.Line, actual.IsScalar, actual.IsList, actual.IsMap));
        if (expected.IsScalar)
            Assert.Equal(expected.Text, actual.Text);
        if (expected.IsList)
        {
            Assert.Equal(expected.Items.Count, actual.Items.Count);
            foreach (var (want, got) in expected.Items.Zip(actual.Items))
                AssertSameNode(want, got, seen);
        }

        if (expected.IsMap)
        {
            Assert.Equal(expected.Entries.Select(entry => entry.Key), actual.Entries.Select(entry => entry.Key));
            foreach (var (want, got) in expected.Entries.Zip(actual.Entries))
                AssertSameNode(want.Value, got.Value, seen);
        }
    }

    static (NavGeometry, NavSettings) House()
    {
        // The fixed seed gives the same house each time, and the crouch area adds ground of a
        // second kind to what is stored.
        NavLevels.House(seed: 3);
        var surface = new SceneObject("Navigation").Add<NavSurface>();
        var geometry = surface.Gather();
        geometry.AddArea(new NavBox(new Vector3(9, 1, 7), new Vector3(4, 2, 3), Quaternion.Identity), NavAreas.Crouch, 1.2f);
        return (geometry, surface.Settings);
    }

    /// <summary>Builds the mesh through the cache, and measures paths between fixed points of it.</summary>
    static (GroundGrid Grid, List<float> Paths) Ground(NavGeometry geometry, NavSettings settings, bool expectHit)
    {
        int hits = BuildCache.Hits;
        NavMesh.Build(geometry, settings, cacheName: "ground");
        Assert.Equal(expectHit ? hits + 1 : hits, BuildCache.Hits);

        // A fixed seed draws the same 40 pairs of points on every call, so the lists from two
        // grounds can be compared entry by entry.
        var random = new RandomSource(7);
        var path = new NavPath();
        List<float> lengths = [];
        for (int i = 0; i < 40; i++)
        {
            var (from, to) = (NavLevels.PointInHouse(random), NavLevels.PointInHouse(random));
            // A path that is missing or only partial becomes -1, so the two grounds also have to
            // agree on where one cannot walk. The NavPath is reused, so its length is read before
            // the next search.
            lengths.Add(NavMesh.FindPath(from, to, path) && path.Status == NavPathStatus.Complete ? path.Length : -1);
        }

        return (NavMesh.Grid!, lengths);
    }

    /// <summary>Every property of the grid and every field of its cells, so that one added later is compared too.</summary>
    static void AssertSameGround(GroundGrid expected, GroundGrid actual)
    {
        // Cells have their own comparison, other arrays are compared element by element, and the
        // rest by Equals.
        foreach (var property in typeof(GroundGrid).GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            var (want, got) = (property.GetValue(expected), property.GetValue(actual));
            if (want is NavCell[] cells)
                AssertSameCells(cells, (NavCell[])got!);
            else if (want is Array array)
                Assert.Equal(array.Cast<object>(), ((Array)got!).Cast<object>());
            else
                Assert.Equal(want, got);
        }
    }

    static void AssertSameCells(NavCell[] expected, NavCell[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        var fields = typeof(NavCell).GetFields(BindingFlags.Instance | BindingFlags.Public);
        for (int i = 0; i < expected.Length; i++)
        {
            // Sides are compared one by one through their indexer. Polygons belong to their own
            // grid, so they are matched by the number of their first cell.
            foreach (var field in fields)
            {
                var (want, got) = (field.GetValue(expected[i]), field.GetValue(actual[i]));
                if (want is NavSides sides)
                    Assert.Equal([sides[0], sides[1], sides[2], sides[3]], (int[])[((NavSides)got!)[0], ((NavSides)got)[1], ((NavSides)got)[2], ((NavSides)got)[3]]);
                else if (want is NavPolygon polygon)
                    Assert.Equal(polygon.FirstCell, ((NavPolygon)got!).FirstCell);
                else
                    Assert.Equal(want, got);
            }
        }
    }
}
