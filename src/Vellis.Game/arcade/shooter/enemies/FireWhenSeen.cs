/// <summary>
/// Lets an enemy's gun run only while the enemy is on the screen, so that no shot comes out of the dark. Its interval
/// counts only then, and so the first shot comes a full interval after the enemy is first seen.
/// </summary>
public sealed class FireWhenSeen : Component
{
    public enemyGun gun = null!;

    /// <summary>How far inside the screen's edge, as a share of the screen, the enemy must be.</summary>
    public float inset = 0.03f;

    protected override void OnUpdate() => gun.Enabled = Camera.Main is { } view && IsInside(view.WorldToViewport(Transform.Position));

    bool IsInside(Vector3 at) => at.X > inset && at.X < 1 - inset && at.Y > inset && at.Y < 1 - inset;
}
