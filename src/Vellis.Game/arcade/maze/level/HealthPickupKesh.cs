/// <summary>Extra lives, to be had once in a scene.</summary>
public sealed class HealthPickupKesh : KeshTrigger
{
    public int lives;

    public static event Action<int>? HealthPickupEvent;

    protected override void OnPlayerEnter()
    {
        HealthPickupEvent?.Invoke(lives);
        SceneObject.SetActive(false);
    }
}
