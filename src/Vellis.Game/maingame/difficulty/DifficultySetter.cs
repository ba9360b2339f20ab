/// <summary>The menu's list of difficulties, with a description of the chosen one.</summary>
public sealed class DifficultySetter : Component
{
    static readonly string[] Keys = ["menu_easy", "menu_medium", "menu_hard", "menu_extreme"];

    public UiDropdown diffDropdown = null!;
    public UiText diffDescription = null!;

    public void SetDifficulty(int index)
    {
        if (index < 0 || index >= Keys.Length)
            return;

        DifficultyController.CurrentDifficulty = (DifficultyLevel)index;
        diffDescription.Text = LanguageManager.GetLocalization(Keys[index] + "_description");
    }

    protected override void OnEnable()
    {
        // Named at every opening, since the language may have changed in between.
        diffDropdown.Options = [.. Keys.Select(LanguageManager.GetLocalization)];
        diffDropdown.SetQuietly((int)DifficultyController.CurrentDifficulty);
        diffDropdown.Select();
        SetDifficulty(diffDropdown.Value);
    }
}
