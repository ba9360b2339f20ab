/*
 * Plays through the prototype scene that the base class opens, checking death and continuing, the
 * camera, speech, footsteps, the menu pages and delayed calls. Tests call the game's own
 * components or press simulated keys, wait for the effect, and read the state back. Several look
 * at static events and settings, which outlast a scene and so could carry something over from one
 * game to the next.
 */
using Dialogue;
using Manager;

namespace Vellis.Tests.Game;

public sealed class InfirmaryTests : InfirmaryTest
{
    [Fact]
    public void ASecondDeathIsIgnoredAndAContinueRefillsTheBar()
    {
        // The first 70 takes the bar from 1 to 0.3 and the second kills. The fall comes after that
        // death, so only the murdered room may show. Restart fills the bar and uses one continue,
        // from 3 to 2.
        Dead dead = The<Dead>();
        Nora.health.Damage(70);
        Nora.health.Damage(70);
        FallDeath.FallDeathEvent!();
        Seconds(2.2f);
        Assert.Equal((true, false), (dead.MurderedRoom.SceneContainer.IsActive, dead.FallRoom.SceneContainer.IsActive));
        Assert.Equal(0.3f, The<HealthBar>().sliderMine.Value, 3);
        dead.Restart();
        Assert.Equal((1, 2), (The<HealthBar>().sliderMine.Value, GameData.Continues));
    }

    /// <summary>
    /// A new game opens on a card that says what to do and names the keys for it, walking, turning and inspecting among them,
    /// and that goes after a while.
    /// </summary>
    [Fact]
    public void TheOpeningCardGivesTheGoalAndTheKeys()
    {
        var card = Named("Title card").Transform;
        // Markup is stripped first, because a tag between a key and its word would break the plain
        // text searched for below.
        var keys = System.Text.RegularExpressions.Regex.Replace(card.Find("First keys")!.Require<UiText>().Text, "<[^>]*>", "");
        Assert.True(card.SceneObject.IsActive);
        Assert.StartsWith("GET OUT", card.Find("Goal")!.Require<UiText>().Text);
        Assert.All((string[])["[S/W] Walk", "[A/D] Sideways", "[J/L] Turn", "[E] Inspect", "[Left Shift] Run", "[F] Light", "[Tab] Items"],
            words => Assert.Contains(words, keys));

        Seconds(10);
        Assert.False(card.SceneObject.IsActive);
    }

    /// <summary>
    /// She is left at Z 12.5 for 12 s, so coming back below 9 means Restart has moved her and not
    /// revived her on the spot.
    /// </summary>
    [Fact]
    public void SheNeverComesBackInTheWater()
    {
        Stand(5, 12.5f, 0);
        Seconds(12);
        The<Dead>().Restart();
        Assert.True(Nora.Transform.Position.Z < 9);
    }

    [Fact]
    public void HerStepsStopWhenSheStandsToAim()
    {
        Devices.Keyboard.Press(Key.W);
        Devices.Keyboard.Press(Key.LeftShift);
        Seconds(0.5f);
        Devices.Mouse.Press(MouseButton.Right);
        Seconds(0.2f);
        Devices.Keyboard.Release(Key.W);
        Seconds(2);
        // A single look could fall in the silence between two steps, so 40 frames in a row are
        // checked.
        for (int i = 0; i < 40; i++, Frames())
            Assert.False(The<PlayerNew.Footsteps>().FootstepAudioSource.IsPlaying);
    }

    /// <summary>
    /// Continues is set to 0 and the clock is frozen by the menu beforehand, so 3 and 1 can only
    /// come from the new game. One entry in the static camera event shows that the first game's
    /// camera has unsubscribed.
    /// </summary>
    [Fact]
    public void ASecondGameHasItsMusicItsContinuesAndOneGameCamera()
    {
        GameData.Continues = 0;
        The<MenuOld.MenuMain>().MenuToggleFreeze();
        Frames(2);
        The<TapeDeck>().NewGame();
        Seconds(1);
        Assert.True(Music.i?.audioSource.IsPlaying);
        Assert.Equal((3, 1f), (GameData.Continues, Clock.Scale));
        Assert.True(InputPlayer.Main.IsMapEnabled(InputPlayer.StartMap));
        Assert.Single(mCamera.GameCameraRegisterEvent!.GetInvocationList());
    }

    [Fact]
    public void DyingInACloseUpEndsIt()
    {
        Stand(-11, 11.8f, 0);
        Nora.inspect.NormalInspect();
        Seconds(0.5f);
        Assert.True(The<mCamera>().ScenarioCam.IsActive);
        Nora.health.Damage(100);
        Seconds(2.2f);
        // Inactive objects are not searched, so Single also proves that the close-up camera and
        // the main one are off.
        Assert.Equal("Death camera", Assert.Single(SceneObject.FindComponents<Camera>()).SceneObject.Name);
        Assert.False(InputPlayer.Main.IsMapEnabled(InputPlayer.StartMap));
        The<Dead>().Restart();
        Frames(2);
        Assert.Equal("Main Camera", Assert.Single(SceneObject.FindComponents<Camera>()).SceneObject.Name);
        Assert.True(InputPlayer.Main.IsMapEnabled(InputPlayer.StartMap) && !The<DialogueTreeController>().CanvasActive);
    }

    /// <summary>
    /// The first line is cleared after 0.5 s. Had its typing gone on, more letters would appear;
    /// had the second line been queued, its 5 s would still be running at the final check.
    /// </summary>
    [Fact]
    public void ALineIsDroppedWhileAnotherIsUpAndClearingStopsItsTyping()
    {
        dGarrowStuff speech = The<dGarrowStuff>();
        Until(() => !speech.AlreadyRunning, 6);
        speech.SpeakTimed(new string('a', 200), 0.5f);
        speech.SpeakTimed("b", 5);
        Seconds(0.3f);
        Assert.StartsWith("aaa", speech.DialogueTextDisplay.Text);
        Seconds(1);
        Assert.Equal("", speech.DialogueTextDisplay.Text);
    }

    [Fact]
    public void TheCameraStaysInTheRoomAndSeesThroughHerWhenItIsClose()
    {
        // So near the edge of the room, the camera has to stay between 0.15 and her own 0.4, which
        // brings it close enough to set Close. At Z 3 there is space behind her again.
        Stand(7, 0.4f, 0);
        Seconds(1);
        Assert.InRange(Camera.Main!.Transform.Position.Z, 0.15f, 0.4f);
        Assert.True(Nora.materials.Close);
        Stand(7, 3, 0);
        Assert.False(Nora.materials.Close);
    }

    [Fact]
    public void TheControlsPageInvertsTheCameraAndKeepsASensitivityForEachScheme()
    {
        var rig = The<PlayerNew.RightAxisRig>();
        ConfigData.InvertCameraToggle();
        Devices.Mouse.MoveBy(new Vector2(0, 100));
        Frames(2);
        Assert.True(rig.Pivot.Forward.Y < -0.1f);

        float withMouse = rig.TurnSpeed;
        ConfigData.SwapInput(ConfigData.InputType.Joystick);
        ConfigData.SensitivityCamera(2);
        // The turn speed first drops to a quarter under the joystick scheme. After 0.6 s it is
        // back at the mouse's value, while the 2 stays stored for the joystick alone.
        Assert.Equal(withMouse / 4, rig.TurnSpeed);
        Seconds(0.6f);
        Assert.Equal((withMouse, 2), (rig.TurnSpeed, ConfigData.SensitivityCameraSettingXinput));
    }

    [Fact]
    public void TheVideoPageCyclesItsSettingsEvenWithNoResolutions()
    {
        The<MenuOld.MenuMain>().MenuToggleFreeze();
        The<MenuOld.Switcher>().SwitchMenu(MenuOld.Names.Quality);
        Frames(2);
        QualityMenu page = The<QualityMenu>();
        List<string> shown = [];
        for (int i = 0; i < 4; i++)
        {
            page.AntiAlasingToggle();
            shown.Add(page.AntiAlasingText.Text);
        }

        Assert.Equal(["2x Multi Sampling", "4x Multi Sampling", "8x Multi Sampling", "Off"], shown);
        IReadOnlyList<ScreenSize> usual = Display.Resolutions;
        Display.Resolutions = [];
        page.ResolutionToggle();
        // Put back before the assertion, so that a failed comparison does not leave the shared
        // list empty for other tests.
        Display.Resolutions = usual;
        Assert.Equal("1280x720", page.ResolutionText.Text);
    }

    /// <summary>
    /// The call was due at 0.1 s, so by 0.3 s it would have run. The flag was raised for 5 s, so
    /// finding it down this early means that disabling lowered it.
    /// </summary>
    [Fact]
    public void DisablingADelayDropsItsCallsAndLowersItsFlags()
    {
        var flag = new WindDown();
        bool called = false;
        Nora.delay.WindDown(flag, 5);
        Nora.delay.Seconds(0.1f, () => called = true);
        Assert.True(flag.isRunning);
        Nora.delay.Enabled = false;
        Seconds(0.3f);
        Assert.False(flag.isRunning || called);
    }
}
