/*
 * Switches the inventory canvas on and off; either way it drops the selection and any pending
 * combination, so the screen does not open with an old choice.
 */
namespace InventoryOld;

/// <summary>Shows and hides the inventory screen.</summary>
public sealed class InventoryMain : Component
{
    [Nearest] public inReferences r = null!;
    public Manager.mReferences? m;
    public SceneObject InventoryCanvas = null!;

    public void TurnOn() => Show(true);

    public void TurnOff() => Show(false);

    protected override void OnStart() => InventoryCanvas.SetActive(false);

    void Show(bool on)
    {
        InventoryCanvas.SetActive(on);
        r.actions.ClearSelectedCache();
        r.view.RefreshSlot();
    }
}
