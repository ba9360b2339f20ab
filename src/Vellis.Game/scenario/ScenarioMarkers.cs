/// <summary>Holds the translated options of a dropdown.</summary>
public sealed class TranslateDropdown : Component
{
    public UiDropdown? dropdown;
    public List<string> newOptions = [];
}

/// <summary>Marks a camera that never moves.</summary>
public sealed class StaticCamera : Component;
