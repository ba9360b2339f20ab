/*
 * Checks components that turn, scale, move, scroll or animate a single object. LoadThing builds
 * nearly every scene: a camera at a fixed place and one object called Thing carrying the component
 * under test. The tests then advance the clock to a chosen moment and compare pose, texture offset
 * or event reports with values worked out from the settings. Changing the camera's place in
 * LoadThing changes the billboard results.
 */
namespace Vellis.Tests;

public sealed class MotionTests : WorldTest
{
    /// <summary>
    /// Looked up again on each use, so it follows whichever scene is loaded.
    /// </summary>
    static Transform Thing => Named("Thing").Transform;

    [Theory]
    [InlineData("Rotate: {rotation: [0, 0, 90]}", 0, 1, 0)]
    [InlineData("Rotate: {rotation: [0, 0, 90], local: true}", 1, 0, 0)]
    [InlineData("Rotate2: {speed: 90}", 0, 0, -1)]
    [InlineData("ChainRotate_C: {speedx: 90}", 0, -1, 0)]
    [InlineData("billboard: {freeRotation: [0, 1, 0]}", 0, 0, 1)]
    [InlineData("billboard: {}", 0, -0.6f, 0.8f)]
    public void TurnersThatStartFacingRightEndFacing(string component, float x, float y, float z)
    {
        // A yaw of 90 makes the thing face +X at the start.
        LoadThing(component, "rotation: 90");
        Seconds(1);
        // A world turn of 90 about Z lifts +X to +Y, while the local one spins about the thing's
        // own forward axis and leaves it alone. The free billboard looks along the line from the
        // eye at (0, 3, -4) to the origin: (0, -3, 4) / 5 = (0, -0.6, 0.8). Limited to the Y axis,
        // it keeps only the level part, (0, 0, 1).
        AssertNear(new Vector3(x, y, z), Thing.Forward, 0.04f);
    }

    [Theory]
    [InlineData("ScaleOnStart: {scaleGoal: 3}", 1, 3)]
    [InlineData("ScaleRelativeToCamera: {defaultScale: 0.5}", 0.1f, 2)]
    [InlineData("TweenScale: {goals: [[3, 1], [2, 0.5]]}", 1.5f, 2)]
    [InlineData("TweenScale: {goals: [[3, 1], [2, 0.5]]}", 2.5f, 2.5f)]
    [InlineData("TweenScale: {goals: [[3, 1], [2, 0.5]]}", 4, 3)]
    public void ScalersReachTheirSizes(string component, float seconds, float scale)
    {
        LoadThing(component);
        Seconds(seconds);
        AssertNear(new Vector3(scale), Thing.LocalScale, 0.05f);
    }

    [Theory]
    [InlineData("Jitter: {rate: 0.1, yJitter: [2, 2]}")]
    [InlineData("Floating: {amplitude: 2, speed: 1.5708}")]
    public void MoversKeepToWhereTheyStarted(string component)
    {
        LoadThing(component, "position: [5, 1, 0]");
        Seconds(1);
        // Both movers are 2 above their start after one second, so a start height of 1 gives 3.
        // One that ignored its start would end near the origin.
        AssertNear(new Vector3(5, 3, 0), Thing.Position, 0.01f);
    }

    [Fact]
    public void ARestartedRockingStopsOnceAndSettlesWhereItBegan()
    {
        LoadThing("JitterRot: {rate: 0.1, yJitter: [20, 30], jitterTime: 1, playOnAwake: true}", "rotation: 90");
        int stops = 0;
        The<JitterRot>().stopEvent.Fired += () => stops++;
        Seconds(0.6f);
        // Restarting at 0.6 s moves the end of the one-second run from 1.0 to 1.6.
        The<JitterRot>().Play();
        Seconds(0.8f);
        // At 1.4 s it must still be rocking: the starting yaw of 90 plus a jitter of 20 to 30.
        Assert.InRange(Thing.EulerAngles.Y, 110, 120);
        Seconds(1);
        // By 2.4 s only the restarted run may have reported its end.
        Assert.Equal(1, stops);
        // Play was called while the thing was tilted, so this fails if the restart takes that tilt
        // as the rest pose.
        Assert.Equal(90, Thing.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void AChainLetsGoWhenItsKeyIsReleased()
    {
        LoadThing("SphereCollider: {}, RigidBody: {}, HingeJoint: {}, ChainRelease_C: {Keystroke: space}");
        Devices.Keyboard.Press(Key.Space);
        Seconds(0.5f);
        // Free fall would have covered over a metre in this half second, so the joint is holding.
        Assert.True(Thing.Position.Y > -0.1f);
        Devices.Keyboard.Release(Key.Space);
        Until(() => Thing.Position.Y < -1);
    }

    [Theory]
    [InlineData("AnimTexture: {uvTieX: 4, uvTieY: 2}", 0.25f, 0.5f, 0.5f)]
    [InlineData("AnimTexture: {uvTieX: 4, uvTieY: 2}", 1.35f, 0.25f, 0)]
    [InlineData("AnimateTiledTexture: {columns: 4}", 0.05f, 0.25f, 0)]
    [InlineData("AnimateTiledTexture: {columns: 4, framesPerSecond: 2}", 2.25f, 0.25f, 0.5f)]
    [InlineData("ScrollUV: {scrollSpeed_Y: -1}", 1, 0.5f, -1)]
    [InlineData("MaterialScrollOffset: {endOffset: [1, 2], speed: 1}", 1.25f, 0.25f, 0.5f)]
    public void TexturesMoveToTheirOffsets(string component, float seconds, float u, float v)
    {
        LoadThing("MeshRenderer: {material: {Gloss: 0}}, " + component);
        Seconds(seconds);
        // AnimTexture has cells 0.25 wide and 0.5 high, with the first row on top. Its readings
        // fit ten cells a second: at 1.35 s cell 13 wraps to 5 of 8, the second cell of the lower
        // row, at (0.25, 0). MaterialScrollOffset starts over at its end, so 1.25 s is a quarter
        // of (1, 2).
        AssertNear(new Vector3(u, v, 0), new Vector3(The<Renderer>().MaterialOf(0).Offset, 0), 0.02f);
    }

    [Fact]
    public void AStoppedSheetKeepsItsFrameAndATintLeavesTheSharedMaterialAlone()
    {
        LoadThing("""
            MeshRenderer: {}, MeshDisableOnCreate: {}, RandomColorMat: {colorSwatch: ["#000000"]}, AnimateTiledTextureSpecific: {Material: {Gloss: 0}}
            """);
        The<AnimateTiledTextureSpecific>().Stop();
        Seconds(0.25f);
        Assert.Equal(new Vector2(0.5f, 0), The<AnimateTiledTextureSpecific>().Material.Offset);
        // The tint must go to the renderer's own material; colouring Material.Plain would change
        // other objects that use it.
        Assert.Equal((Color.Black, Color.White), (The<Renderer>().MaterialOf(0).Color, Material.Plain.Color));
        Assert.False(The<Renderer>().Enabled);
    }

    [Fact]
    public void ALoopingStateReportsEachPassAndCountsAfreshWhenEnteredAgain()
    {
        // A start is noted as 0 and a finish as the number of passes completed since the state was
        // entered.
        List<int> reports = [];
        Message.AnimatorStates.AnimationStartedEvent += (_, _) => reports.Add(0);
        Message.AnimatorStates.AnimationFinishedEvent += (_, state) => reports.Add((int)state.NormalizedTime);
        Load("""
            - name: Thing
              components:
                SoundSource: {Clip: music/title}
                AnimatorEvents: {MeleeSwing: .}
                Animator:
                  events: {Swing: {call: AnimatorEvents.MeleeSwingSound}}
                  graph:
                    layers:
                      - name: Base
                        states:
                          Swing:
                            clip: {length: 2, loop: true, events: [{at: 1, name: Swing}]}
                            behaviours: [AnimationStarted, AnimationFinished]
                          Rest: {}
            """);
        // The clip lasts 2 s, so 4.5 s hold two complete passes, reported as 1 and 2.
        Seconds(4.5f);
        The<Animator>().Play("Rest");
        Frames(2);
        // Entering again must report a new start and count from 1, not go on to 3.
        The<Animator>().Play("Swing");
        Seconds(2.5f);
        Assert.Equal([0, 1, 2, 0, 1], reports);
        // The clip's Swing event at 1 s reaches the sound through AnimatorEvents.
        Assert.True(The<SoundSource>().IsPlaying);
    }

    [Fact]
    public void AnIdlerPlaysAtHalfSpeed()
    {
        LoadThing("ClipPlayer: {clips: {Idle02: {length: 4, loop: true}}}, AnimationLegacyPlayer: {}");
        Seconds(2);
        // Two seconds at half speed advance the clip by one.
        Assert.Equal(1, The<ClipPlayer>().States[0].Time, 0.05f);
    }

    [Theory]
    [InlineData(5, 3, 0)]
    [InlineData(12, 0, 3)]
    public void OnlyLongLivedParticlesBurst(float lifetime, int kept, int bursts)
    {
        LoadThing($"ParticleEmitter: {{Loop: false, Burst: 3, Lifetime: [{lifetime}, {lifetime}]}}, rainscript: {{explosionObject: {{tag: Splash}}}}");
        Frames(4);
        // Particles that live 5 s stay as they are. Those that live 12 s are replaced, each by one
        // splash.
        Assert.Equal((kept, bursts), (The<ParticleEmitter>().Count, SceneObject.FindAllByTag("Splash").Count));
    }

    /// <summary>
    /// The default pose changes nothing and only keeps the comma list valid. The spaces between
    /// closing braces are needed, because a double brace would be read as the end of an
    /// interpolation.
    /// </summary>
    static void LoadThing(string components, string pose = "scale: 1") => Load($$"""
        - {name: Eye, tag: MainCamera, position: [0, 3, -4], components: {Camera: {} } }
        - {name: Thing, {{pose}}, components: { {{components}} } }
        """);
}
