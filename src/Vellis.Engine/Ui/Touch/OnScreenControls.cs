namespace Vellis.Engine;

/// <summary>Drives an action by name, be it the player's, one of the engine's plain ones, or both. An empty name drives nothing.</summary>
internal static class OnScreenControls
{
    public static void Set(string action, float value)
    {
        (InputAction? mapped, InputAction? plain) = Find(action);
        mapped?.Virtual.Set(value);
        plain?.Virtual.Set(value);
    }

    public static void Move(string action, float pixels)
    {
        (InputAction? mapped, InputAction? plain) = Find(action);
        mapped?.Virtual.Move(pixels);
        plain?.Virtual.Move(pixels);
    }

    static (InputAction?, InputAction?) Find(string action)
    {
        InputAction? plain = InputPlayer.Plain.Find(action);
        return (plain != null || action == "" ? InputPlayer.Main.Find(action) : InputPlayer.Main.Action(action), plain);
    }
}
