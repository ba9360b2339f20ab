/*
 * Checks small story props through the state their components end up in: screen meters, a
 * crosshair, a confirm button, objects that turn or follow, a side-scrolling camera and graph
 * wiring. Each test builds its scene from text with Load, drives it by raising Message events or
 * calling components directly, then reads the result. Where an effect needs time, Frames or
 * Seconds runs the simulation between the cue and the assertion.
 */
namespace Vellis.Tests;

public sealed class StoryPropsTests : WorldTest
{
    /// <summary>
    /// Full health is 16 characters, so 50 gives 8. A health of 1 would be 0.16 of a segment, yet
    /// one must still show, and a negative value has to give an empty text.
    /// </summary>
    [Theory]
    [InlineData(100, 16)]
    [InlineData(50, 8)]
    [InlineData(1, 1)]
    [InlineData(-20, 0)]
    public void HealthIsShownInSegments(float health, int segments)
    {
        Load("- {template: story/hud}");
        Message.Ui.HealthRefreshEvent!(health);
        Assert.Equal(segments, The<PlayerHudUi>().healthMeter.Text.Length);
    }

    [Fact]
    public void MetersAndTheFlatCrosshairShowOnlyWhileTheyMatter()
    {
        Load("[{template: story/hud}, {template: story/crosshair}]");
        var panic = The<PanicAdrenalineBar>();
        var crosshair = The<Crosshair>();
        Message.Ui.PanicAdrenalineMeterUpdateEvent!(60);
        Assert.Equal(0.6f, panic.slider.Fraction, 0.001f);
        // Zero still counts as a meter worth showing; it is the negative value further down that
        // hides the bar.
        Message.Ui.PanicAdrenalineMeterUpdateEvent!(0);
        Message.Ui.CrosshairToggleEvent!(true);
        Assert.True(panic.IsShown && crosshair.IsShown);

        Message.Ui.PanicAdrenalineMeterUpdateEvent!(-1);
        // No second toggle is sent, so the change of camera mode alone has to hide the crosshair.
        Message.Player.CameraModeChangeEvent!(Humanoid.PlayerCharacter.RightAxisController.ModeType.Off);
        Assert.False(panic.IsShown || crosshair.IsShown);
    }

    [Fact]
    public void AConfirmButtonReportsItsKindAndEscapedBreaksBecomeLines()
    {
        Load("- {components: {UiRect: {}, UiButton: {}, ConfirmButton: {Type: Quit}, StrNewLineFix: {}}}");
        Frames(1);
        var reported = new List<Menu.Button>();
        ConfirmButton.ConfirmOnEvent += reported.Add;
        The<UiButton>().Click();
        // The event belongs to the type, not to the button, so a handler left on it could outlive
        // this test.
        ConfirmButton.ConfirmOnEvent -= reported.Add;
        Assert.Equal([Menu.Button.Quit], reported);
        // The verbatim string holds a backslash and an n as two characters; the expected text
        // holds a real line break.
        Assert.Equal("Eject\nthe tape?", The<StrNewLineFix>().FixString(@"Eject\nthe tape?"));
    }

    [Fact]
    public void WatchersTurnAndFollowersFollow()
    {
        Load("""
            - {name: East, position: [5, 0, 0], rotation: 90, components: {CameraPivotPoint: {}, Camera: {fieldOfView: 33}}}
            - {name: A, components: {LookAt: {target: East}}}
            - {name: B, components: {LookAtSequence: {lookAt: [East]}}}
            - {name: C, components: {LookAtManually: {}}}
            - {name: D, components: {FaceCamera: {target: East}, LockCameraPivot: {}, Camera: {}, CameraFovMatch: {cameraToMatch: East}}}
            """);
        // East lies at +X from the origin, and its rotation of 90 turns its own forward to +X too.
        // One expected direction therefore serves both the watchers at the origin and D, which
        // ends up at East's position with its field of view.
        The<LookAtManually>().LookAt(Named("East").Transform);
        Seconds(8);
        foreach (string name in new[] { "A", "B", "C", "D" })
            AssertNear(Vector3.UnitX, Named(name).Transform.Forward, 0.01f);
        AssertNear(new Vector3(5, 0, 0), Named("D").Transform.Position);
        Assert.Equal(33, The<Camera>("D").FieldOfView);
    }

    [Fact]
    public void ASideViewTracksThePlayerThroughItsZone()
    {
        Load("""
            - {name: Floor, layer: Ground, components: {BoxCollider: {size: [20, 1, 20], center: [0, -0.5, 0]}}}
            - {template: player/third-person, position: [1, 0, 1], with: {camera: Fixed}}
            - template: cameras/fixed
              components: {SideScrollingCamera: {lockedToPlayer: Dolly}}
              children: [{name: Dolly, children: [{name: Mount, position: [4, 1, 0], rotation: -90}]}]
              overrides: {Marker: {active: true, components: {Camera: {enabled: false}}}}
            """);
        Seconds(1);
        // The player stands at (1, 0, 1) and Mount sits (4, 1, 0) from Dolly, so a Dolly kept on
        // the player puts the view at (5, 1, 1).
        AssertNear(new Vector3(5, 1, 1), Named("Marker").Transform.Position, 0.1f);
    }

    [Fact]
    public void WiringStartsAGraphAndWritesItsNumber()
    {
        Load("""
            - components:
                GraphOwner: {startsOnEnable: false, graph: {variables: {Stage: 0}, run: {add: {Stage: 1}}}}
                FsmTrigger: {}
                BBintergerSet: {graphOwner: ., varName: Stage}
                UiText: {text: ab}
                RainbowText: {rainbowTextColors: ["#ff0000", "#00ff00"]}
            """);
        Frames(2);
        var setter = The<BBintergerSet>();
        // The graph does not start on enable, so this 4 stays until Trigger runs the add, which
        // makes it 5.
        setter.SetInt(4);
        The<ITriggerable>().Trigger();
        Assert.Equal(5, The<GraphOwner>().Blackboard.Get<int>("Stage"));
        Assert.Equal("<color=#00FF00FF>a</color><color=#FF0000FF>b</color>", The<UiText>().Text);

        // A name the blackboard lacks must end in a reported error, with SetInt still returning
        // normally.
        setter.varName = "Scene";
        setter.SetInt();
        ExpectError("Doesn't have Scene var");
    }
}
