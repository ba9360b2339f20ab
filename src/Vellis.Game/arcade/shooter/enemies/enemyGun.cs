/// <summary>Fires every few seconds, against its own X axis.</summary>
public sealed class enemyGun : Component
{
    public SceneObject gun = null!;
    public float shootingTimer = 3;
    public int enemyType;

    float timer;

    protected override void OnUpdate()
    {
        if (!ShooterMotion.IsDue(ref timer, shootingTimer))
            return;

        var bullet = ShooterScene.Make(enemyType == 1 ? "enemyBullet" : "enemyBullet2", gun.Transform.Position);
        bullet.Require<enemyBullet>().rotation = Transform.EulerAngles.Z + 90;
    }
}
