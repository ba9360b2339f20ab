/*
 * Covers the pause menu's settings and questions, and the way from death to a retry or the end of
 * the game. Clock.Scale tells whether the game stands still: 0 while a menu page is open, 1 once
 * play goes on.
 */
namespace Vellis.Tests;

public sealed class PauseAndRetryTests : StoryTest
{
    [Fact]
    public void EveryOptionChangesAndShowsItsSetting()
    {
        Begin(ControllerType.Joystick);
        foreach (string page in new[] { "Options", "Controls", "Quality" })
        {
            Player.InPauseMenu("Open " + page.ToLowerInvariant(), () =>
            {
                // Without a window there are no other resolutions.
                foreach (var field in SceneObject.FindComponents<MenuFieldUi>().Where(each => each.Type != Menu.Field.Resolution))
                {
                    string before = field.Field.Text;
                    Player.Press(field.SceneObject.Name);
                    Assert.NotEqual(before, field.Field.Text);
                }

                Assert.Equal(0, Clock.Scale);
            });
        }

        Player.InPauseMenu("Open controls", () => Player.Slide("Sensitivity", 1));
        // With a joystick the slider's far end gives nearly 2, while the mouse's own setting stays
        // at 0.5.
        Assert.InRange(Config.LookSensitivity, 1.9f, 2);
        Assert.Equal((0.5f, 1), (Config.SensitivityMouse, Clock.Scale));
    }

    [Fact]
    public void AQuestionAskedTwiceCanBeDeclinedAndANewGameStartsOver()
    {
        Begin();
        Give("Key");
        Player.Tap(InputNames.MenuOn);
        Player.Press("Quit");
        // Presses Quit a second time by a direct call while the question is open; one Decline must
        // still be enough to return to the menu.
        The<Menu>().ButtonPressed(Menu.Button.Quit);
        Player.Press("Decline");
        Player.Press("New game");
        Player.Press("Accept");
        Until(() => Player.HasControl && Clock.Scale == 1);
        Assert.False(Player.Carries("Key"));
    }

    [Fact]
    public void DeathClosesEveryScreenAndTheFourthIsTheLast()
    {
        Begin();
        // Three deaths, each with something different open, use up the retries, so the death after
        // the loop is the fourth.
        Action[] pastimes = [() => Player.Tap(InputNames.InventoryUiOn), () => Inspect("Stain"), () => Inspect("Crack")];
        Message.Global.AutoSaveEvent!(Named("Pills").Transform);
        foreach (var pastime in pastimes)
        {
            pastime();
            Die();
            Assert.False(Player.HasControl || Player.Subtitles.IsShown || Player.DialogueBox.IsShown || The<InventoryUi>().IsShown);
            Player.Retry();
            Assert.Equal(100, Player.Health);
            // A retry puts her back near the place saved above, wherever she died.
            Assert.InRange(Player.Position.Z, 2, 4);
        }

        Die();
        Until(() => The<Global.Retry>().gameOver.IsActive, seconds: 15);
        Player.Press("Exit");
        Player.UntilScene("MainMenu");
    }

    void Die()
    {
        // 500 is far more than the full 100, so one blow is enough.
        Message.HumanoidEvents.DamageEvent!(Player.R.Transform, Vector3.One, Vector3.Zero, 500);
        Frames(2);
    }
}
