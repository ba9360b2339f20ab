using ItemOld;

namespace Scenario;

/// <summary>What a scenario's dialogue tree can ask for: a close-up, a turning object, an item for the player.</summary>
public sealed class sHelpMethods : Component
{
    public static Action<Transform>? CameraSwitchStartEvent;
    public static Action? CameraSwitchEndEvent;
    public static Action<ItemMain, int, Action<bool>>? PickupAttemptEvent;

    public ItemMain? ItemMine;
    public int Amount;

    public void CamSwitchStart(Transform camPos) => CameraSwitchStartEvent?.Invoke(camPos);

    public void CamSwitchEnd() => CameraSwitchEndEvent?.Invoke();

    public void TweenLocalRotate(Transform target, Vector3 endRotation, float timer) => target.TweenLocalAngles(endRotation, timer);

    public void TweenLocalRotateList(List<Transform> targets, Vector3 endRotation, float timer) =>
        targets.ForEach(target => TweenLocalRotate(target, endRotation, timer));

    /// <summary>Whether the inventory took the item.</summary>
    public bool AttemptPickup()
    {
        bool added = false;
        if (ItemMine is not null)
            PickupAttemptEvent?.Invoke(ItemMine, Amount, answer => added = answer);

        return added;
    }

    public void ActivateObject(SceneObject target, bool toggle) => target.SetActive(toggle);
}
