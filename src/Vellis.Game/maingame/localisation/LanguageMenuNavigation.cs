/// <summary>The screen on which the language is chosen. The first two letters of each button's name are its code.</summary>
public sealed class LanguageMenuNavigation : Component
{
    [SceneName]
    public string NextScene = "";
    public SceneObject _arrow = null!;

    readonly MenuStick stick = new();
    List<UiButton> buttons = [];
    SoundSource? audioData;
    SceneObject? lastSelected;
    int _index;

    protected override void OnStart()
    {
        buttons = [.. GetAllInChildren<UiButton>()];
        // The slice needs a name of at least two letters; a shorter one throws when the button is
        // clicked.
        foreach (UiButton button in buttons)
            button.OnClick.Fired += () => Choose(button.SceneObject.Name[..2]);

        ControlsSettings.load();
        // The stored index into the language codes serves as a button index, so the buttons must
        // stand in the order of the codes.
        SelectButton(ControlsSettings._language_setting);
        // Noted after the first selection, so that opening the screen plays no sound.
        lastSelected = UiSelection.Current;
        audioData = Get<SoundSource>();
    }

    protected override void OnUpdate()
    {
        // Up is positive, so it lowers the index: from button 2, a step of 1 selects button 1. A
        // button outside the list gives -1, which SelectButton raises to 0.
        int selected = UiSelection.Current?.Get<UiButton>() is { } button ? buttons.IndexOf(button) : 0;
        SelectButton(selected - (int)stick.Step().Y);
        if (UiSelection.Current != lastSelected)
        {
            lastSelected = UiSelection.Current;
            audioData?.Play();
        }

        if (MenuStick.TakeConfirm())
            buttons[_index].Click();
    }

    void SelectButton(int index)
    {
        // Stops at either end without wrapping, and needs at least one button, since the clamp
        // throws when its upper bound is -1.
        _index = Math.Clamp(index, 0, buttons.Count - 1);
        buttons[_index].Select();
        _arrow.Transform.Position = _arrow.Transform.Position with { Y = buttons[_index].Transform.Position.Y };
    }

    void Choose(string code)
    {
        LanguageManager.language = code;
        Log.Info("You have clicked the button! and selected " + code);

        // The options screen shows the stored language, and the next start offers it first.
        ControlsSettings._language_setting = Math.Max(0, LanguageManager.Codes.ToList().IndexOf(code));
        ControlsSettings.save();
        Scenes.Load(NextScene);
    }
}
