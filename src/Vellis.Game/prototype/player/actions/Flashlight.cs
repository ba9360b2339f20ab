/*
 * Shows and hides the torch's model as HeldItem reports it equipped or not, and lets the light be
 * switched only in between.
 */
using ItemOld;

/// <summary>The player's torch, which lights only while it is equipped.</summary>
public sealed class Flashlight : HeldItem
{
    public bool Power;
    public SceneObject FlashlightModel = null!;
    public SceneObject LightMine = null!;

    protected override Equippable Kind => Equippable.Flashlight;

    public void TogglePower()
    {
        if (Equipped)
            LightMine.SetActive(!LightMine.IsActiveSelf);
    }

    protected override void Show(bool on)
    {
        FlashlightModel.SetActive(on);
        // A torch that is put away goes dark, and equipping it again leaves it dark until
        // TogglePower.
        if (!on)
            LightMine.SetActive(false);
    }
}
