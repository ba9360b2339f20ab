using static VKGamepad;

/// <summary>Turns "{0}", "{1}" and so on in its object's text into pictures of pad buttons.</summary>
public sealed class ControlsInstructionsMapping : Component
{
    public Buttons[] Button_Replacements_String = [];

    protected override void OnStart()
    {
        PutInGlyphs();

        // Added at the start, this runs after the text's own change of language has brought the placeholders back.
        ControlsSettings.languageEvent += PutInGlyphs;
    }

    protected override void OnDestroy() => ControlsSettings.languageEvent -= PutInGlyphs;

    void PutInGlyphs()
    {
        if (Get<UiText>() is not { } text)
            return;

        for (int i = 0; i < Button_Replacements_String.Length; i++)
            text.Text = text.Text.Replace($"{{{i}}}", GlyphOf(Button_Replacements_String[i]).ToString());
    }

    static char GlyphOf(Buttons button) => (char)(button switch
    {
        Buttons.A => 131,
        Buttons.B => 132,
        Buttons.X => 133,
        Buttons.Y => 134,
        Buttons.Left => 145,
        Buttons.Right => 146,
        Buttons.Up => 147,
        Buttons.Down => 148,
        _ => 130,
    });
}
