/*
 * Checks particles, decals, paint, fragments and cloth by what they hold and what they would draw.
 * A test loads a small scene from text, steps the simulation, then reads the components or has
 * them write their triangles into a TriangleList, whose corners can be measured without a screen.
 * Expected positions come from the sizes given in the scene text, so the two must be changed
 * together.
 */
using Vellis.Dev;

namespace Vellis.Tests;

public sealed class EffectTests : WorldTest
{
    /// <summary>
    /// The collider's top is at y = 1 and its sides at x and z = ±1, which the tests below rely on.
    /// The blank last line leaves a line break at the end, so that another entry can be appended
    /// directly.
    /// </summary>
    const string Slab = """
        - name: Slab
          components:
            MeshRenderer: {mesh: {box: [2, 1, 2]}}
            BoxCollider: {size: [2, 1, 2], center: [0, 0.5, 0]}

        """;

    [Fact]
    public void ParticlesAreBornAtTheirRateAndCanBeRewrittenWithoutAllocating()
    {
        Load("- {name: Jet, rotation: 90, components: {ParticleEmitter: {rate: 60, lifetime: [0.5, 0.5], speed: [2, 2], cone: 0}}}");
        var jet = The<ParticleEmitter>();
        Seconds(2);
        // At 60 a second and a life of 0.5 s, about 30 are alive at once. The first in the list is
        // the oldest: nearly 0.5 s at speed 2 has taken it about one unit, along X because of the
        // rotation.
        Assert.InRange(jet.Count, 29, 31);
        AssertNear(Vector3.UnitX, jet.Particles[0].Position, 0.05f);
        Assert.Equal(0, Stage.LastStepBytes);

        // Keeps the five youngest, which stand last. After 0.2 s they are all alive still, and
        // after 0.6 s they have all outlived their 0.5 s.
        jet.SetParticles(jet.Particles[^5..]);
        jet.Stop();
        Seconds(0.2f);
        Assert.Equal(5, jet.Count);
        Seconds(0.4f);
        Assert.Equal(0, jet.Count);
    }

    [Fact]
    public void AOneOffBurstRemovesItselfAndLeavesTheGamesChanceAlone()
    {
        // The state is read before loading, so neither building the effect nor playing it may draw
        // from the game's own random source.
        ulong before = Chance.Source.State;
        Load("- {name: Spray, template: effects/blood-spray, with: {play: true, once: true}}");
        var spray = Named("Spray");
        Frames();
        Assert.All(spray.GetAllInChildren<ParticleEmitter>(), emitter => Assert.True(emitter.Count > 0));

        Until(() => !spray.Exists(), seconds: 2);
        Assert.Equal(before, Chance.Source.State);
    }

    [Fact]
    public void WeatherIsNotDrawnUnderShelter()
    {
        Load("""
            - {name: Hut, position: [0, 0, 10], components: {BoxCollider: {size: [4, 4, 4], center: [0, 2, 0], isTrigger: true}}}
            - {name: Snow, components: {ParticleEmitter: {box: [40, 4, 40], burst: 400, maxParticles: 400, lifetime: [9, 9], speed: [0, 0], shelters: [Hut]}}}
            """);
        Frames();
        var snow = The<ParticleEmitter>();
        var hut = The<Collider>("Hut").Bounds;
        var drawn = new TriangleList();
        snow.Write(drawn, new CameraView(new Vector3(0, 2, -30), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, CameraView.Orthographic(new(50, 50), 0.1f, 100)));

        int inside = 0;
        foreach (ref readonly var flake in snow.Particles)
            inside += hut.Contains(flake.Position) ? 1 : 0;
        // At least one flake must be under the roof, or the count below would prove nothing. With
        // no speed and a long life, the flakes stay where they were born.
        Assert.InRange(inside, 1, 40);
        // A drawn flake is two triangles, hence six corners, and a sheltered one adds none.
        Assert.Equal((snow.Count - inside) * 6, drawn.Vertices.Length);
    }

    [Fact]
    public void ADecalStopsAtTheEdgeOfItsSurfaceMovesWithItAndGivesWayToNewerOnes()
    {
        Load(Slab);
        // The centre is 0.1 from the slab's edge at x = 1, so the decal must be cut there.
        Decal Lay() => Decal.Project(Assets.Load<Template>("effects/blood-decal"), Named("Slab"), new Vector3(0.9f, 1, 0), Vector3.UnitY);
        var first = Lay();
        Named("Slab").Transform.Position = Vector3.UnitY;

        var drawn = new TriangleList();
        first.Write(drawn, default);
        var box = drawn.Vertices.ToArray().Aggregate(Bounds.Empty, (all, corner) => all.Including(corner.Position));
        Assert.Equal(1, box.Max.X, 0.001f);
        Assert.Equal(2, box.Min.Y, 0.001f);
        // It reaches more than 0.3 to the other side of its centre at 0.9, so the edge at x = 1 is
        // a cut and not simply the decal's own size. Its lowest corner at y = 2 shows that it rose
        // with the slab.
        Assert.True(box.Min.X < 0.6f);

        // Together with the first, this lays one more than the limit, so the oldest must go.
        for (int i = 0; i < Decal.MostAtOnce; i++)
            Lay();
        Frames();
        Assert.False(first.Exists());
        Assert.Equal(Decal.MostAtOnce, SceneObject.FindComponents<Decal>().Count);
    }

    /// <summary>
    /// The painter stands at z = -3 and faces the slab. At x = 0 it coats the near side, and the
    /// far side too when twoSided; at x = 5 it misses the slab, which ends at x = 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 2)]
    [InlineData(5, true, 0)]
    public void PaintCoversTheSidesThatItIsAimedAtUntilItIsRestored(float x, bool twoSided, int sides)
    {
        Load(Slab);
        MeshPainter.Paint(Named("Slab"), new Vector3(x, 0.5f, -3), Quaternion.Identity, Texture.White, twoSided: twoSided);
        // Skips the slab's own renderer, which comes first. The distinct normals of the coats then
        // tell how many sides were painted.
        var coats = Named("Slab").GetAllInChildren<MeshRenderer>().Skip(1);
        Assert.Equal(sides, coats.SelectMany(coat => coat.Mesh!.Normals).Distinct().Count());

        MeshPainter.Restore(Named("Slab"));
        Frames();
        Assert.Empty(Named("Slab").Transform.Children);
    }

    [Fact]
    public void FragmentsComeToRestOnWhatIsBelowAndAreUsedAgain()
    {
        Load(Slab + "- {name: Pane, position: [0, 1.4, 0], components: {MeshRenderer: {mesh: {quad: [0.4, 0.4]}}, Shatterer: {force: 0.5, fragments: 12}}}");
        The<Shatterer>().Shatter();
        Seconds(3);
        var debris = The<Debris>();
        var drawn = new TriangleList();
        debris.Write(drawn, default);
        Assert.False(Named("Pane").IsActive);
        Assert.Equal(12, debris.FragmentCount);
        // The slab's top is at y = 1, so the fragments must lie flat on it, neither sunk in nor
        // standing up. The pane started above it, at 1.4.
        Assert.All(drawn.Vertices.ToArray(), corner => Assert.InRange(corner.Position.Y, 0.99f, 1.03f));

        Until(() => !debris.Enabled, seconds: 6);
        Named("Pane").SetActive(true);
        The<Shatterer>().Shatter();
        // The second shattering must wake the same Debris, which had switched itself off, and not
        // add another.
        Assert.True(Assert.Single(SceneObject.FindComponents<Debris>()).Enabled);
    }

    [Fact]
    public void ClothPartsForACapsuleAndFallsBack()
    {
        Load("""
            - {name: Walker, position: [0, 1, -1], components: {CapsuleCollider: {radius: 0.3, height: 1.8}}}
            - {name: Curtain, position: [0, 2.2, 0], components: {Cloth: {capsules: Walker}}}
            """);
        float farthest = 0;
        for (int frame = 0; frame < 500; frame++)
        {
            Named("Walker").Transform.Position += new Vector3(0, 0, 0.02f);
            Frames();
            farthest = MathF.Max(farthest, The<Cloth>().Bounds.Max.Z);
        }

        // The walker starts at z = -1 and moves 0.02 a frame, so it reaches the curtain after
        // about 50 of the 500 frames. The cloth must be pushed beyond the capsule's radius of 0.3,
        // yet not be dragged along to z = 9, and must hang nearly straight again once the walker
        // is gone.
        Assert.InRange(farthest, 0.4f, 2.1f);
        Assert.InRange(The<Cloth>().Bounds.Max.Z, 0, 0.15f);
    }
}
