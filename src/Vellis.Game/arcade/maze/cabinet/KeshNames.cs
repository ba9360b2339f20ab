/// <summary>The tags, layer and animator parameters that the maze's code and content agree on.</summary>
public static class KeshNames
{
    public const string PlayerTag = "PlayerKesh";
    public const string KeyPointTag = "KeyPtKesh";
    public const string ExitPointTag = "ExitPtKesh";
    public const string KillerDoorTag = "KillerDoorKesh";
    public const string WallLayer = "Wall";

    public static void ShowHeading(Animator animator, Vector2 velocity)
    {
        animator.SetFloat("DirX", velocity.X);
        animator.SetFloat("DirY", velocity.Y);
    }
}
