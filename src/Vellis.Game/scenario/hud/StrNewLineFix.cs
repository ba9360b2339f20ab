/// <summary>Turns line breaks that were typed as escapes into real ones.</summary>
public sealed class StrNewLineFix : Component
{
    public string FixString(string text) => text.Replace("\\n", "\n");
}
