/// <summary>Marks the object that holds a level's settings. It does nothing itself.</summary>
public sealed class GameSettings : Component;
