namespace Humanoid;

/// <summary>Holds a lit torch out in front, and points it where the camera looks while the player aims.</summary>
public sealed class FlashlightAimController : AimController
{
    /// <summary>The weight of the aim pose while the torch is lit but not aimed.</summary>
    public float layerWeightDefault = 0.8f;

    FlashlightItem? flashlight;

    public override void AimOn()
    {
        if (flashlight is null)
            return;

        AimIkTargetWeight = AimLayerTargetWeight = 1;
        base.AimOn();
    }

    public override void AimOff()
    {
        if (flashlight is null)
            return;

        AimIkTargetWeight = 0;
        AimLayerTargetWeight = layerWeightDefault;
        base.AimOff();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Message.Items.EquipFlashlightEvent += Equip;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Message.Items.EquipFlashlightEvent -= Equip;
    }

    void Equip(FlashlightItem? lit)
    {
        if (lit is not null)
            aimIk.AimTransform = lit.AimForward;
        else if (aimPressed)
            AimOff();

        AimLayerTargetWeight = lit is null ? 0 : layerWeightDefault;
        flashlight = lit;
    }
}
