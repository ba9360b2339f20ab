/*
 * Checks the life of objects in a scene: the order of callbacks, errors in updates, copying,
 * background loads and poses. The tests load a small scene, change it and run frames, because
 * starts, updates and destruction happen there. Probe supplies the log lines and counters that are
 * compared.
 */
namespace Vellis.Tests;

public sealed class SceneTests : WorldTest
{
    [Fact]
    public void CallbacksComeInOrderAndOnlyForActiveObjects()
    {
        Load("[{name: A, components: {Vellis.Tests.Probe: }}, {name: B, components: {Vellis.Tests.Probe: }}, {name: C, active: false, components: {Vellis.Tests.Probe: }}]");
        var a = The<Probe>("A");
        // Destroyed before its first frame, A still exists until that frame and gets its start
        // before disable and destroy. C was never active and logs nothing.
        a.SceneObject.Destroy();
        Named("C").Destroy();
        Assert.True(a.Exists());
        Frames();

        Assert.False(a.Exists());
        Assert.Equal(["A create", "B create", "A enable", "B enable", "A start", "B start", "A disable", "A destroy"], Lines);
    }

    [Fact]
    public void AnExceptionNamesItsObjectAndTheFrameGoesOn()
    {
        Load("[{name: A, children: [{name: Bad, components: {Vellis.Tests.Probe: {throws: true}}}]}, {name: B, components: {Vellis.Tests.Probe: }}]");
        Frames();
        ExpectError("A/Bad");
        // B comes after the failing object, so its single update shows that the exception did not
        // cut the frame short.
        Assert.Equal(1, The<Probe>("B").Updates);
    }

    [Fact]
    public void ACopyRedirectsInnerReferencesAndStartsAfresh()
    {
        Load("""
            - {name: Outside, components: {Vellis.Tests.Probe: }}
            - name: A
              components:
                Vellis.Tests.Probe: {count: 3, other: Inner, friends: [Inner, Outside], poked: {target: Inner, call: Add, with: 2}}
              children: [{name: Inner, components: {Vellis.Tests.Probe: }}]
            """);
        Frames();
        var copy = Named("A").Copy().Require<Probe>();
        var inner = copy.Transform.Find("Inner")!.Require<Probe>();
        copy.Poked.Invoke();

        // The original has been updated once by now, yet the copy's counter is 0, while the count
        // of 3 from the content is carried over.
        Assert.Equal((3, 0, inner.Transform), (copy.Count, copy.Updates, copy.Other));
        Assert.Equal([inner, The<Probe>("Outside")], copy.Friends);
        // The call reached the copied Inner with 2 and left the original at 0, so the event's
        // target was redirected too.
        Assert.Equal((2, 0), (inner.Count, The<Probe>("Inner").Count));
    }

    [Fact]
    public void ABackgroundLoadIsHeldUntilItMayActivateAndKeptObjectsSurvive()
    {
        Load("[{name: Kept}, {name: Gone}]");
        var (kept, gone) = (Named("Kept"), Named("Gone"));
        kept.KeepAcrossScenes();
        var load = Scenes.LoadInBackground("Language")!;
        load.MayActivate = false;
        Frames(20);
        // The load stops at 0.9 however many frames pass, and the old scene stays alive until
        // activation is allowed.
        Assert.Equal((0.9f, true), (load.Progress, gone.Exists()));

        load.MayActivate = true;
        Frames();
        Assert.Equal(("Language", true, false), (Scenes.Active.Name, kept.Exists(), gone.Exists()));
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsThePose()
    {
        Load("[{name: A, position: [1, 0, 0], rotation: 90, scale: 2, children: [{name: B, position: [0, 0, 1], rotation: [30, 0, -10]}]}]");
        var b = Named("B").Transform;
        b.SetParent(null);

        // A's turn of 90 degrees points B's local z along x, and the scale doubles it: 1 + 2 * 1 =
        // 3.
        AssertNear(new(3, 0, 0), b.Position);
        AssertNear(new(30, 90, 350), b.EulerAngles, 0.01f);
        // A pitch of 30 degrees looks downward: cos 30 = 0.866 along x and -sin 30 = -0.5 along y.
        // Roll does not change the forward direction.
        AssertNear(new(0.866f, -0.5f, 0), b.Forward);

        // A position that is not a number must be reported and refused, leaving the last valid one
        // in place.
        b.Position = new Vector3(float.NaN);
        ExpectError("no valid pose");
        AssertNear(new(3, 0, 0), b.Position);
    }
}
