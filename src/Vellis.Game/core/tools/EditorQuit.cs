/// <summary>The hook that stops play inside an editor. The built game has none, so it does nothing.</summary>
public static class EditorQuit
{
    public static void Quit()
    {
    }
}
