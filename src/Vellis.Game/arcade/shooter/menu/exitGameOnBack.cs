/// <summary>Marks the button that leaves the shooter. The button's own event does the leaving.</summary>
public sealed class exitGameOnBack : Component;
