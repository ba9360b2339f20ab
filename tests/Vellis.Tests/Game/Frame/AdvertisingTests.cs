/*
 * Checks when an intermission card may interrupt play, using a level with the consent menu and a 2
 * s countdown. Consent must be given first through a MenuPlayer, and a running chase holds the
 * card back until it ends. While the card is up Clock.Scale is 0, and a press takes it away.
 */
using Vellis.Dev;

namespace Vellis.Tests;

public sealed class AdvertisingTests : WorldTest
{
    const string Level = "- {template: menus/consent}\n- {name: Timer, components: {AdCountdown: {countdownGoal: 2}}}";

    static bool IsCardShown => SceneObject.FindComponent<IntermissionCard>() != null;

    [Fact]
    public void ACardWaitsForTheChaseToEndThenStopsTheGameUntilAPress()
    {
        Load(Level);
        new MenuPlayer(ControllerType.Keyboard).Press("Allow");
        The<AdCountdown>().SetVellisChase(true);
        Seconds(3);
        Assert.False(IsCardShown);

        The<AdCountdown>().SetVellisChase(false);
        Seconds(1);
        Assert.True(IsCardShown && Clock.Scale == 0);

        // The key stays down over both frames: the press that dismisses the card must not reach
        // the game as a jump, neither now nor once time runs again.
        Devices.Keyboard.Press(Key.Space);
        Frames();
        Assert.False(InputPlayer.Main.WasPressed("Jump"));
        Frames();
        Assert.False(InputPlayer.Main.WasPressed("Jump") || IsCardShown || Clock.Scale == 0);
    }

    [Fact]
    public void NothingIsShownBeforeAnAnswerOrAfterARefusalAndASecondManagerAsksNothing()
    {
        Load(Level);
        Seconds(3);
        Assert.False(IsCardShown || AdService.Instance.IsInitialized);

        // Loading the level again brings its consent template a second time, yet one AdManager is
        // found.
        Load(Level);
        Frames();
        Assert.Single(SceneObject.FindComponents<AdManager>());

        new MenuPlayer(ControllerType.Touch).Press("Refuse");
        Seconds(3);
        Assert.False(IsCardShown || AdManager.instance!.ConsentPopup.IsActive);
    }
}
