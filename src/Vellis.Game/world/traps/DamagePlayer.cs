/// <summary>Hurts the player when a scene event says so.</summary>
public sealed class DamagePlayer : Component
{
    const float WoundHeight = 1.2f;

    /// <summary>Shown in place of the usual death scene, should this be the end of the player.</summary>
    public SceneObject? deathSceneCustom;

    Transform? player;

    public void Damage(int amount)
    {
        if (deathSceneCustom.Exists())
            Message.Scenario.CustomDeathSceneLoad?.Invoke(deathSceneCustom);
        if (player.Exists())
            Message.HumanoidEvents.DamageEvent?.Invoke(player, player.Position.AddY(WoundHeight), -player.Forward, amount);
    }

    protected override void OnStart() => player = SceneObject.FindByTag(Tags.Player)?.Transform;
}
