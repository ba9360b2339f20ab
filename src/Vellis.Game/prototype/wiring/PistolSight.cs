/*
 * Follows the pistol's static crosshair event while enabled, and shows the crosshair only if its
 * pistol is also equipped.
 */
namespace PlayerNew;

/// <summary>Shows a crosshair while the pistol is aimed.</summary>
public sealed class PistolSight : Component
{
    public Pistol pistol = null!;
    public SceneObject crosshair = null!;

    protected override void OnEnable() => Pistol.CrosshairToggleEvent += Show;

    protected override void OnDisable() => Pistol.CrosshairToggleEvent -= Show;

    void Show(bool aiming) => crosshair.SetActive(aiming && pistol.Equipped);
}
