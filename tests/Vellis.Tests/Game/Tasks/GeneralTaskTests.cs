/*
 * Runs graph tasks, written as short text snippets, on the graph of an object named Owner, and
 * checks when they end and what they change. Start adds a last step that sets Done, so Done on the
 * blackboard tells that the steps before it have succeeded. A table of cases feeds the main
 * theory, which compares the clock with the stated time and then tries the stated check. The other
 * tests cover tasks that fail with an error, tasks that wait for a cue, and a dialogue that ends
 * itself.
 */
namespace Vellis.Tests;

public sealed class GeneralTaskTests : GraphTest
{
    /// <summary>
    /// N starts at 2. Points holds Far and then Near, which the cases rely on: index 1 is Near, and
    /// a list that now begins with Near has been reordered by the task. Pick, None and Lights are
    /// declared with a type but no value, so a task that reads Pick before anything was saved finds
    /// no target.
    /// </summary>
    const string Variables = "{Done: false, N: 2, T: 0.0, Pick: Transform, Points: {List<Transform>: Points/*}, None: List<Transform>, Lights: List<Light>}";

    /// <summary>
    /// Both properties look the Owner up at each use, so the checks in the static table read the
    /// world of the test that is running, not the one that existed when the table was built.
    /// </summary>
    static Transform Self => Named("Owner").Transform;
    static Blackboard Board => The<GraphOwner>("Owner").Blackboard;

    /// <summary>A task, when it should end, and what should then be so.</summary>
    static readonly Dictionary<string, (float Seconds, Func<bool> Holds)> cases = new()
    {
        ["{TweenTransform: {Target: Near, Pos: true, Rot: true, delay: 1}}"] = (1.5f, () => Self.Position.X > 1.9f && Self.Forward.X > 0.99f),
        ["{TweenRigidbody: {Target: Far, Pos: true, waitActionFinish: false}, on: Prop}"] = (0, () => Named("Prop").Transform.Position.Z == 9),
        ["{TweenPositionLocal: {vector: [0, 0, 0]}}"] = (0, () => Self.Position == Vector3.Zero),
        ["{TweenPositionLocal: {vector: [0, 1, 0], relative: true}, on: Near}"] = (0.5f, () => Named("Near").Transform.Position is { X: 2, Y: > 0.95f }),
        ["{TweenRotationLocal: {vector: [0, 90, 0], relative: true}, on: Near}"] = (0.5f, () => Named("Near").Transform.Forward.Z < -0.99f),
        ["{TweenShake: {PosStrength: 1, delay: 1}}"] = (1.5f, () => Self.Position.Length() < 1e-4f),
        ["{TweenLight: {EndIntensity: 3, EndColor: [1, 0, 0], delay: 1}, on: Prop}"] = (1.5f, () => The<Light>() is { Intensity: 3, Color.G: 0 }),
        ["{TweenFov: {targetFov: 30}, on: Prop}"] = (0.5f, () => The<Camera>().FieldOfView == 30),
        ["{TweenLookAtTarget: {Target: Near, WaitUntilComplete: true}}"] = (0.5f, () => Self.Forward.X > 0.999f),
        ["{FadeAudio: {Play: true, Stop: true, ResetVolume: 0.7, WaitUntilComplete: true}, on: Prop}"] = (1, () => The<SoundSource>() is { IsPlaying: false, Volume: 0.7f }),
        ["{FadeMaterial: {EndValue: 0.5}, on: Prop}"] = (0, () => The<Renderer>().Material.Color.A == 0.5f),
        ["{TweenFloatField: {targetType: Light, fieldName: Range, setValue: 2, Wait: true, Duration: 1}, on: Prop}"] = (1, () => The<Light>().Range == 2),
        ["{ClosestTransformFromList: {Transforms: =Points, SaveAs: =Pick}}"] = (0, () => Picked("Near") && Board.Get<List<Transform>>("Points")[0].Name == "Near"),
        ["{FarthestTransformFromList: {Transforms: =Points, SaveAs: =Pick}}"] = (0, () => Picked("Far")),
        ["{GetCloserTransformInList: {list: =Points, saveAs: =Pick}}"] = (0, () => Picked("Near") && Board.Get<List<Transform>>("Points")[0].Name == "Far"),
        ["{GetElementByIndex<Transform>: {targetList: =Points, index: 1, saveAs: =Pick}}"] = (0, () => Picked("Near")),
        ["{GetTransform<Light>: {saveAs: =Pick}, on: Prop}"] = (0, () => Picked("Prop")),
        ["{repeat: {GetCompontentListFromObjects<Light>: {enterList: [Prop, Far], saveAs: =Lights}}, times: 2}"] = (0, () => Board.Get<List<Light>>("Lights") is [not null, null]),
        ["[{RemoteSetBBint: {varName: Score, newValue: 4}, on: Prop}, {RemoteSetBBtransform: {varName: Mark, newValue: Far}, on: Prop}]"] =
            (0, () => The<GraphOwner>("Prop").Blackboard is var board && board.Get<int>("Score") == 4 && board.Get<Transform>("Mark").Name == "Far"),
        ["{ActivateObjectList: {List: =Points, ActivateAtIndex: 1, Delay: 1}}"] = (0, () => Named("Near").IsActive && !Named("Far").IsActive),
        ["{ActivateObject: {Delay: 1}, on: Far}"] = (0, () => !Named("Far").IsActive),
        ["[{ColliderSetEnable: {Collider: Prop}}, {ObjectChangeLayer: {newLayer: Wall}}, {AddComponent<Light>: }]"] =
            (0, () => !The<Collider>().Enabled && Self.SceneObject.Layer == Layers.Of("Wall") && Self.Get<Light>() != null),
        ["{WarpTo: {Target: Near, MatchRotation: true}}"] = (0, () => Self.Position.X == 2 && Self.Forward.X > 0.99f),
        ["{race: [{AddIntClampZero: {valueA: =N, maxValue: 2}}, {wait: 0.5}]}"] = (0.5f, () => Board.Get<int>("N") == 0),
        ["{not: {WaitRandom: {waitTime: [1, 1], finishStatus: Failure}}}"] = (1, () => true),
        ["{CheckSpeed: {checkType: Less, value: 1}, on: Prop}"] = (0, () => true),
        ["{states: {A: {go: {to: B, when: {GraphConditions.Timer: {CurrentTime: =T}}}}, B: []}}"] = (1, () => Board.Get<float>("T") < 1.1f),
        ["{parallel: [{until: {GraphConditions.CompareToLastFrame<int>: {current: =N}}}, [{wait: 1}, {add: {N: 1}}]]}"] = (1, () => true),
        ["{PlayAudioSource: {Delay: 1}, on: Prop}"] = (0, () => The<SoundSource>().IsPlaying),
        ["[{SetAmbient: }, {SetFog: {Toggle: false, FogDensity: 0.3}}]"] = (0, () => Atmosphere.Current is { AmbientColor.R: 0, Fog: false, FogDensity: 0.3f }),
        ["{SetSkybox: {Skybox: {color: [1, 0, 0]}}}"] = (0, () => Atmosphere.Current.Sky is { Color.G: 0 }),
        ["{AudioMixerSnapshotTask: {Snapshot: Mute, TransitionDuration: 1}}"] = (0, () => Mixer.Main.Gain(SoundGroup.Music) == 0),
        ["[{ActivateObject: {Delay: 1}, on: Far}, {KillLoopRoutines: }]"] = (0, () => Named("Far").IsActive),
        ["[{GraphTasks.BleedUi: }, {GraphTasks.Fade: }]"] = (0.5f, () => BleedBehavior.minBloodAmount == 1),
        ["[{LoadScene: {SceneName: Language, Mode: Additive}}, {wait: 0.1}, {SceneSetActive: {Scene: 1}}, {Unload: {SceneName: 1}}]"] = (0.1f, () => Scenes.All.Count == 2),
    };

    /// <summary>
    /// The snippet is both the test's argument and its key in the table. Two equal snippets would
    /// not clash: the later entry would silently replace the earlier one.
    /// </summary>
    public static TheoryData<string> Cases => [.. cases.Keys];

    /// <summary>
    /// The stated time is when the task lets the graph go on, which can be well before its effect.
    /// ActivateObject with a Delay of 1 ends at 0, though Far turns inactive only a second later; a
    /// TweenFloatField that waits ends at 1, together with its tween.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ATaskEndsOnTimeWithItsEffect(string task)
    {
        // Start writes {TweenFov: as {GraphActions.TweenFov: because ContentTypes finds that name,
        // and leaves words it cannot find there as they are. A name with a dot, such as
        // GraphTasks.Fade, does not match its pattern and must be given in full.
        Start(task);
        Until(() => Board.Get<bool>("Done"));
        // A task may not end early, and may end up to 0.06 seconds late, which leaves room for a
        // few frames of overhead.
        Assert.InRange(Clock.Time, cases[task].Seconds, cases[task].Seconds + 0.06f);
        // Lets delays and tweens that outlast their task run out before the check. It matters for
        // absent effects too: after KillLoopRoutines, Far must still be active once the delay of 1
        // would have passed.
        Seconds(1.5f);
        Assert.True(cases[task].Holds());
    }

    /// <summary>
    /// Each snippet lacks one thing: None has no entries, index 2 is one past the end of Points,
    /// Pick holds no transform, Owner has no camera, animation controller or navigation, and no
    /// field is called Nothing.
    /// </summary>
    [Theory]
    [InlineData("{ClosestTransformFromList: {Transforms: =None}}", "is empty")]
    [InlineData("{GetElementByIndex<Transform>: {targetList: =Points, index: 2}}", "no element 2")]
    [InlineData("{TweenTransform: {Target: =Pick}}", "No Transform")]
    [InlineData("{TweenFloatField: {fieldName: Nothing}}", "Missing Field: Nothing")]
    [InlineData("{TweenFov: , on: =Pick}", "No Camera")]
    [InlineData("{GraphTasks.AgentAnimationStop: }", "No animation controller on Owner")]
    [InlineData("{GraphTasks.Flee: }", "No NavigationController")]
    public void ATaskThatLacksSomethingLogsItAndFails(string task, string error)
    {
        Start(task);
        Frames();
        ExpectError(error);
        // Done being false could also mean that the task is still waiting. That the graph has
        // stopped as well shows that the task failed and the sequence ended before its last step.
        Assert.False(Board.Get<bool>("Done") || The<GraphOwner>("Owner").IsRunning);
    }

    [Fact]
    public void WaitingTasksAnswerOnlyToTheirOwnCue()
    {
        Start("[{GraphTasks.WaitForPuzzleSolution: , on: Near}, {InputKeyWait: {InputKey: K}}, {LoadSceneAsync: {SceneName: Language}}]");
        Frames();
        // Neither cue may count. The solved puzzle is Far's while the task waits for Near's, and K
        // is tapped before the graph has reached its key wait.
        Message.Scenario.PuzzleSolvedEvent!(Named("Far").Transform);
        Devices.Keyboard.Tap(Key.K);
        Seconds(1);
        // This releases the first wait only. The earlier tap of K is not remembered, so a second
        // later the scene has still not changed.
        Message.Scenario.PuzzleSolvedEvent(Named("Near").Transform);
        Seconds(1);
        Assert.NotEqual("Language", Scenes.Active.Name);

        Devices.Keyboard.Tap(Key.K);
        Until(() => Scenes.Active.Name == "Language");
    }

    [Fact]
    public void ArrivalsAndBlowsCountOnlyForTheirOwnAgentAndQuittingLeadsToTheBoot()
    {
        Start("[{GraphTasks.WaitforAgentToReachDest: }, {add: {N: 1}}, "
            + "{states: {A: {go: {to: B, when: {GraphTasks.IsDamagedCheck: }}}, B: []}}, {add: {N: 1}}, {wait: 1}, {Quit: }]");
        // The lambdas read the delegate at each call. A copy taken here would miss handlers added
        // later, such as those of a wait that the graph has yet to reach.
        Action<Transform> arrive = who => Message.Agent.ReachedNavigationTargetEvent!(who);
        Action<Transform> strike = who => Message.HumanoidEvents.DamageEvent!(who, default, default, 1);
        Frames();
        // Each entry is a cue, the one it concerns and the value of N afterwards. From 2, Owner's
        // arrival makes it 3 and a blow to Owner makes it 4; the same cues for Far leave it alone.
        foreach (var (cue, who, count) in new[] { (arrive, "Far", 2), (arrive, "Owner", 3), (strike, "Far", 3), (strike, "Owner", 4) })
        {
            cue(Named(who).Transform);
            Frames(3);
            Assert.Equal(count, Board.Get<int>("N"));
        }

        // After the last add the graph waits a second and then runs Quit, which shows here as a
        // change to the boot scene.
        Until(() => Scenes.Active.Name == "Vellis Bootup");
    }

    [Fact]
    public void ADialogueCanKillItselfWithAResultAfterASubtitleAndASound()
    {
        Load("""
            - components:
                SoundSource: {}
                AudioSourceRandom: {audio: {audioSource: ., clips: [doors/locked-1]}}
                DialogueTree:
                  graph:
                    - GraphTasks.WriteSubtitle: {Subtitle: Before}
                    - GraphActions.AudioSourceRandomPlay: {AudioSourceRandom: .}
                    - GraphTasks.KillDialogueTree: {Result: false}
                    - GraphTasks.WriteSubtitle: {Subtitle: After}
            """);
        List<string> subtitles = [];
        List<bool> results = [];
        Message.Ui.DisplaySubtitleTextEvent += subtitles.Add;
        // The callback receives the Result given to KillDialogueTree, so false is reported
        // although the steps before it went through. The subtitle after the kill must not appear,
        // while the sound started before it plays on.
        The<DialogueTree>().StartGraph(results.Add);
        Frames(3);
        Message.Ui.DisplaySubtitleTextEvent -= subtitles.Add;

        Assert.Equal(["Before"], subtitles);
        Assert.Equal([false], results);
        Assert.True(The<SoundSource>().IsPlaying);
    }

    static bool Picked(string name) => Board.Get<Transform>("Pick").Name == name;

    // A task that is named without a namespace is one of GraphActions.
    static void Start(string task) => Run(
        $"[{System.Text.RegularExpressions.Regex.Replace(task, @"\{(\w+)(?=[:<])", m => ContentTypes.TryFind("GraphActions." + m.Groups[1]) is null ? m.Value : "{GraphActions." + m.Groups[1])}, {{set: {{Done: true}}}}]",
        Variables);
}
