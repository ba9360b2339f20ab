using OrsoloClone;

namespace Vellis.Tests;

public sealed class ControlHintTests : WorldTest
{
    /// <summary>
    /// A hint hidden and shown again, as a menu's hints are when its pages turn, names the controls and words of the time:
    /// the same line as before when nothing has changed, and new words or keys when the language or a binding has.
    /// </summary>
    [Fact]
    public void AHintShownAgainSaysWhatHasChangedMeanwhile()
    {
        Load("- {name: Hint, template: menus/hint}");
        var (hint, text) = (Named("Hint"), The<UiText>("Hint"));
        void ShowAgain(Action meanwhile)
        {
            hint.SetActive(false);
            meanwhile();
            hint.SetActive(true);
            Frames();
        }

        Frames();
        string english = text.Text;
        ShowAgain(() => { });
        Assert.Same(english, text.Text);
        Assert.Contains("choose", english);

        try
        {
            ShowAgain(() => LanguageManager.language = "ES");
            Assert.Contains("elegir", text.Text);
        }
        finally
        {
            LanguageManager.language = "EN";
        }

        var submit = InputPlayer.Main.FirstBinding("uiSubmit", ControllerType.Keyboard, map: "Ui")!;
        ShowAgain(() => InputPlayer.Main.Rebind(submit, Control.Find("F")!));
        Assert.Contains("[F", text.Text);
    }

    /// <summary>A hint that stays in view while the language or a binding changes, as on the page where they are chosen, follows at once.</summary>
    [Fact]
    public void AHintInViewFollowsTheLanguageAndTheBindings()
    {
        Load("- {name: Hint, template: menus/hint}");
        var text = The<UiText>("Hint");
        Frames();
        Assert.Contains("choose", text.Text);
        try
        {
            LanguageManager.language = "ES";
            Frames();
            Assert.Contains("elegir", text.Text);
        }
        finally
        {
            LanguageManager.language = "EN";
        }

        InputPlayer.Main.Rebind(InputPlayer.Main.FirstBinding("uiSubmit", ControllerType.Keyboard, map: "Ui")!, Control.Find("F")!);
        Frames();
        Assert.Contains("[F", text.Text);
    }
}
