/// <summary>Keeps an enemy's hull turned to the ship, and goes when the hull does.</summary>
public sealed class enemyShipRotation : Component
{
    Transform? target;
    Transform? enemyShip;

    protected override void OnStart()
    {
        enemyShip = Transform.Find("enemy");
        target = ShooterScene.Player?.Transform;
    }

    protected override void OnUpdate()
    {
        if (!target.Exists())
            return;

        if (enemyShip.Exists())
            ShooterMotion.TurnAwayFrom(enemyShip, target);
        else
            SceneObject.Destroy();
    }
}
