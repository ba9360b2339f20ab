/*
 * Runs one animation graph, written as scene text, through triggers, fades, layers, blends and
 * root motion, and checks the poses and calls that come out. xUnit builds the test class anew for
 * each test, so the constructor loads a fresh graph; a test then sets parameters or plays a state,
 * lets time pass and reads the children's positions. The recorder's list is static and outlives a
 * test, so it is cleared before the load.
 */
namespace Vellis.Tests.Engine;

public sealed class StateRecorder : StateBehaviour
{
    public static readonly List<string> Calls = [];

    /// <summary>
    /// Counted per instance: a recorder shared by two animators would report the second one's entry
    /// as #2.
    /// </summary>
    int entries;

    public override void OnEnter(Animator animator, AnimatorStateInfo state) => Calls.Add($"{animator.SceneObject.Name} enters #{++entries}");

    public override void OnExit(Animator animator, AnimatorStateInfo state) => Calls.Add($"{animator.SceneObject.Name} leaves {state.Tag}");
}

public sealed class RootMotionTaker : Component
{
    public Vector3 Taken;

    /// <summary>
    /// While this hook is on the object the animator leaves it where it is, and the travel is only
    /// added up here.
    /// </summary>
    protected override void OnAnimatorMove() => Taken += Require<Animator>().DeltaPosition;
}

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// Rest has no tracks, so in it the objects show the values they were loaded with. Mixed and
    /// Facing use the same two clips, the one blending them and the other taking the nearest.
    /// </summary>
    const string Machine = """
        - name: Machine
          components:
            Animator:
              graph:
                numbers: {X: 0, Y: 0}
                triggers: [Go]
                layers:
                  - states:
                      Rest: {}
                      Slide:
                        tag: Busy
                        next: Rest
                        fade: 0.1
                        behaviours: [Vellis.Tests.Engine.StateRecorder]
                        clip:
                          events: [{at: 0.5, name: Half}]
                          tracks:
                            - {target: A, property: position, ease: linear, keys: {0: 0, 1: [4, 0, 0]}}
                            - {target: A, property: Light.Intensity, ease: linear, keys: {0: 0, 1: 8}}
                      Mixed: &mixed
                        by: [X, Y]
                        blend: &ways
                          - {at: [1, 0], clip: {loop: true, travel: [2, 0, 0], tracks: [{target: A, property: position, keys: {0: [1, 0, 0]}}]}}
                          - {at: [0, 1], clip: {loop: true, travel: [0, 0, 2], tracks: [{target: A, property: position, keys: {0: [0, 1, 0]}}]}}
                      Facing: {by: [X, Y], nearest: true, blend: *ways}
                    transitions: [{from: Rest, to: Slide, when: Go and X < 1, fade: 0}]
                  - name: Over
                    weight: 0
                    mask: B
                    states:
                      Up: {clip: {tracks: [{target: A, property: position, keys: {0: 9}}, {target: B, property: position, keys: {0: [0, 2, 0]}}]}}
          children: [{name: A, components: {Light: {intensity: 1}}}, {name: B}]
        """;

    readonly Animator animator;

    public AnimatorTests()
    {
        StateRecorder.Calls.Clear();
        Load(Machine);
        animator = The<Animator>();
    }

    static Vector3 A => Named("A").Transform.LocalPosition;

    [Fact]
    public void ATriggerPlaysAStateOnceAndEverythingReturnsToRest()
    {
        int halves = 0;
        animator.EventRaised += _ => halves++;
        animator.SetTrigger("Go");
        // A quarter of the linear second, with no fade: 4 × 0.25 = 1 along X, and 8 × 0.25 = 2 of
        // intensity.
        Seconds(0.25f);
        AssertNear(new Vector3(1, 0, 0), A, 0.01f);
        Assert.Equal(2, The<Light>().Intensity, 0.02f);

        // Time enough for Slide to play again, as X stays below 1; a single Half event shows that
        // the trigger was spent by the first transition.
        Seconds(3);
        Assert.Equal(("Rest", 1, 1f), (animator.GetState().Name, halves, The<Light>().Intensity));
        Assert.Equal(["Machine enters #1", "Machine leaves Busy"], StateRecorder.Calls);
        AssertNear(Vector3.Zero, A);
    }

    [Fact]
    public void EachAnimatorHasBehavioursOfItsOwn()
    {
        SceneObject twin = animator.SceneObject.Copy();
        twin.Name = "Twin";
        animator.Play("Slide");
        twin.Require<Animator>().Play("Slide");
        Frames();
        Assert.Equal(["Machine enters #1", "Twin enters #1"], StateRecorder.Calls);
    }

    [Fact]
    public void AnInterruptedFadeDoesNotJump()
    {
        animator.SetFloat("X", 1);
        animator.CrossFade("Mixed", 1);
        Seconds(0.5f);
        AssertNear(new Vector3(0.5f, 0, 0), A, 0.02f);
        // Rest must fade in from the half-blended pose: half of 0.5 is 0.25. Starting from the
        // whole of Mixed would give 0.5.
        animator.CrossFade("Rest", 1);
        Seconds(0.5f);
        AssertNear(new Vector3(0.25f, 0, 0), A, 0.02f);
    }

    [Fact]
    public void ALayerMovesOnlyItsMaskByItsWeight()
    {
        // B gets a quarter of the layer's 2, which is 0.5; A has a track in the layer too, but the
        // mask leaves it out.
        animator.SetLayerWeight(animator.LayerIndex("Over"), 0.25f);
        Frames();
        AssertNear(Vector3.Zero, A);
        AssertNear(new Vector3(0, 0.5f, 0), Named("B").Transform.LocalPosition);
    }

    [Fact]
    public void ANearestBlendKeepsItsFacingAtAStandstill()
    {
        animator.Play("Facing");
        animator.SetFloat("X", 0.2f);
        animator.SetFloat("Y", 3);
        Frames();
        // (0, 0) is equally far from both clips, so the one chosen at (0.2, 3), which puts A at
        // (0, 1, 0), has to stay.
        animator.SetFloat("X", 0);
        animator.SetFloat("Y", 0);
        Frames();
        AssertNear(Vector3.UnitY, A);
    }

    [Fact]
    public void BlendedTravelMovesTheObjectUnlessAHookTakesIt()
    {
        animator.AppliesRootMotion = true;
        animator.SetFloat("X", 0.5f);
        animator.SetFloat("Y", 0.5f);
        animator.Play("Mixed");
        // Half of each travel makes (1, 0, 1) a second. The third second goes to the hook, so the
        // object stays at (2, 0, 2).
        Seconds(2);
        var taker = animator.SceneObject.Add<RootMotionTaker>();
        Seconds(1);
        AssertNear(new Vector3(2, 0, 2), animator.Transform.Position, 0.01f);
        AssertNear(new Vector3(1, 0, 1), taker.Taken, 0.01f);
    }

    [Fact]
    public void UnknownNamesAreReported()
    {
        animator.CrossFade("Sldie", 0.1f);
        ExpectError("no state \"Sldie\"");
        animator.SetBool("Z", true);
        ExpectError("no parameter \"Z\"");
        // A wrong name in a call is only reported, but one inside the graph makes loading throw.
        Assert.Contains("Nowhere", Assert.Throws<ContentException>(() => Load(Machine.Replace("to: Slide", "to: Nowhere"))).Message);
    }
}
