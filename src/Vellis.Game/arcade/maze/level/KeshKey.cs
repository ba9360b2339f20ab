/// <summary>One of the three coloured keys that open a maze's exit.</summary>
public sealed class KeshKey : KeshTrigger
{
    public enum KeyType { red, yellow, blue }

    public KeyType key;

    public static event Action<KeyType>? KeyPickupEvent;

    protected override void OnPlayerEnter()
    {
        KeyPickupEvent?.Invoke(key);
        SceneObject.SetActive(false);
    }
}
