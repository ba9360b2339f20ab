/*
 * Puts a humanoid character on a flat floor and checks its walking feet, its inverse kinematics,
 * its reactions to blows and its ragdoll by where the bones end up. Each test calls Spawn first,
 * which loads the scene and returns the model's Figure, from which bones are looked up; it then
 * lets time pass before it measures.
 */
namespace Vellis.Tests.Engine;

public sealed class HumanoidTests : WorldTest
{
    /// <summary>
    /// The components are pasted as YAML into the character's own map, beside its Animator. The
    /// floor's top lies at height 0, which the height checks rely on, and the target and the wall
    /// are there whether a test uses them or not.
    /// </summary>
    static Figure Spawn(string components = "", string character = "captive", string graph = "agent")
    {
        Load($$"""
            - {name: Floor, position: [0, -0.5, 0], components: {BoxCollider: {size: [40, 1, 40]} } }
            - name: Character
              components: {Animator: {graph: humanoid/{{graph}}, appliesRootMotion: true}, {{components}} }
              children: [{name: Model, template: characters/{{character}}, components: {Ragdoll: {} } }]
            - {name: Target, position: [2, 2, 2]}
            - {name: Wall, position: [0.2, 1.3, 0.45], components: {InteractionObject: {} } }
            """);
        return The<Figure>();
    }

    [Theory]
    [InlineData("captive", "agent", 0.4f, false)]
    [InlineData("captive", "agent", 0.6f, false)]
    [InlineData("santa", "santa", 1, false)]
    [InlineData("contestant", "player", 1, true)]
    [InlineData("vellis", "vellis", 0.4f, false)]
    [InlineData("vellis", "vellis", 1, false)]
    public void APlantedFootStaysWhereItIs(string character, string graph, float forward, bool crouch)
    {
        Transform toes = Spawn("", character, graph)[Bone.toes_r];
        var animator = The<Animator>("Character");
        animator.SetFloat("Forward", forward);
        animator.SetBool("Crouch", crouch);
        Seconds(1);

        // Counts the frames in which the toes move less than 2 mm. Too few of the 240 would mean a
        // sliding foot, too many one that hardly steps; the distance along Z shows that the
        // character did walk.
        int planted = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            Vector3 before = toes.Position;
            Frames();
            Assert.True(toes.Position.Y > -0.005f, $"The toes are {toes.Position.Y} m below the floor.");
            planted += Vector3.Distance(before, toes.Position) < 0.002f ? 1 : 0;
        }

        Assert.InRange(planted, 55, 160);
        Assert.True(animator.Transform.Position.Z > 3);
    }

    [Fact]
    public void AnimatingAndSolvingAllocateNothing()
    {
        Spawn("LookAtIk: {target: Target}, BodyIk: {leftHand: {target: Wall, positionWeight: 1} }", "vellis", "vellis");
        var animator = The<Animator>("Character");
        animator.SetFloat("Forward", 0.5f);
        animator.SetBool("Attack", true);
        // Lets the attack and the first-time allocations pass before counting starts.
        Seconds(6);
        List<IkSolver> solvers = Named("Character").GetAll<IkSolver>();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 200; frame++)
        {
            // Calls the animation and solving steps directly, so that nothing else a frame does is
            // counted.
            IkSolver.UnbendAll();
            AnimationPlayer.StepAll();
            foreach (IkSolver solver in solvers)
                solver.Solve();
        }

        // Less than one object a frame; the runtime itself takes a little when it recompiles a hot loop.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    [Theory]
    [InlineData("LookAtIk: {target: Target}", "head")]
    [InlineData("AimIk: {target: Target, aimTransform: grip_r}", "grip_r")]
    public void ASolverPointsAtItsTarget(string solver, string pointer)
    {
        Spawn(solver);
        Frames(30);
        Transform bone = Named(pointer).Transform;
        Assert.InRange(Vectors.Angle(bone.Forward, Named("Target").Transform.Position - bone.Position), 0, 3);
    }

    [Fact]
    public void AHandReachesHoldsAndLetsGo()
    {
        Transform hand = Spawn("BodyIk: {}, InteractionSystem: {}")[Bone.hand_r];
        var system = The<InteractionSystem>();
        var wall = The<InteractionObject>();
        Assert.True(system.StartInteraction(EffectorType.RightHand, wall));
        // The hand is already taken, so a second start is refused.
        Assert.False(system.StartInteraction(EffectorType.RightHand, wall));
        Seconds(2);
        AssertNear(wall.Transform.Position + wall.WristOffset, hand.Position, 0.01f);
        // The hand's negative right axis has to face along +Z, from the character towards the
        // wall.
        AssertNear(Vector3.UnitZ, -hand.Right, 0.01f);

        system.ResumeInteraction(EffectorType.RightHand);
        Until(() => !system.IsInteracting(EffectorType.RightHand));
        Assert.True(hand.Position.Y < 1);
    }

    [Fact]
    public void ABlowThrowsTheHeadAlongItsForceAndPasses()
    {
        Transform head = Spawn("HitReaction: {}")[Bone.head];
        Frames();
        // Struck a little above the head's origin with a force along X, so the head has to move
        // that way first and be back within 2 cm a second later.
        The<HitReaction>().Hit(The<Collider>("head"), new Vector3(2, 0, 0), head.Position + new Vector3(0, 0.1f, 0));
        Seconds(0.1f);
        Assert.True(head.Position.X > 0.04f);
        Seconds(1);
        Assert.InRange(head.Position.X, -0.02f, 0.02f);
    }

    [Fact]
    public void ALimbTakenOffACorpseFallsByItselfAndCarriesTheShrunkenRest()
    {
        Figure figure = Spawn();
        The<Ragdoll>().Limp = true;
        Transform arm = figure[Bone.upperarm_l];
        foreach (Component part in figure.GetAllInChildren<Component>())
        {
            // The type pattern is matched as a whole before the &&, so joints, colliders and
            // bodies alike are kept on the arm and removed elsewhere.
            if (part is Joint or Collider or RigidBody && !part.Transform.IsUnder(arm))
                part.Remove();
        }

        // The arm has to leave the figure before the figure can become its child, or each would be
        // under the other.
        arm.SetParent(null);
        figure.Transform.SetParent(arm);
        figure.Transform.LocalScale = new Vector3(0.01f);
        figure.Transform.LocalPosition = Vector3.Zero;
        Seconds(3);

        var body = The<SkinnedMeshRenderer>();
        var skin = new Vector3[body.Mesh!.Positions.Length];
        body.Pose(skin, new Vector3[skin.Length]);
        Assert.InRange(arm.Position.Y, 0, 0.2f);
        // The farthest skin point shows both that the arm kept its length (at least 0.3 m) and
        // that no skin was left behind where the body was (at most 0.8 m).
        Assert.InRange(skin.Max(point => Vector3.Distance(point, arm.Position)), 0.3f, 0.8f);
    }

    [Fact]
    public void ADeadPuppetOutlivesItsCharacterAndLiesInOnePiece()
    {
        Figure figure = Spawn("Puppet: {mode: Active, state: Dead}");
        The<Animator>("Character").CrossFade("Dead", 0.25f, 0);
        Seconds(0.25f);
        // The model was loaded as a child of the character, yet it has to stay active when the
        // character is switched off.
        Named("Character").SetActive(false);
        Seconds(4);

        Assert.True(figure.SceneObject.IsActive);
        foreach (RigidBody body in The<Ragdoll>().Bodies)
        {
            Assert.InRange(body.Transform.Position.Y, 0, 0.5f);
            Assert.InRange(body.Velocity.Length(), 0, 0.2f);
        }

        // The calf's offset from its parent bone is kept to 3 cm, so the leg has not been pulled
        // apart.
        AssertNear(Bone.calf_l.Offset(), figure[Bone.calf_l].LocalPosition, 0.03f);
    }
}
