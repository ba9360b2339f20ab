/*
 * Turns a trigger pull into a shot, provided that the pistol is equipped, aimed and past its
 * cooldown. Fire does not know the ammunition: it asks for one unit of ItemMine through
 * DrainItemEvent, and the listener answers by calling PullTrigger, which either clicks or plays
 * out recoil, sound, noise, flash and hit. Aim only passes the target on to Aiming.
 */
using ItemOld;

namespace PlayerNew;

/// <summary>Fires the shots that the inventory counts.</summary>
public sealed class Pistol : HeldItem
{
    const float RecoilStrength = 3;
    const float Range = 50;
    const float NoiseRadius = 8;
    const float FlashSeconds = 0.1f;

    public static Action<bool>? CrosshairToggleEvent;
    public static Action<int>? DamageEvent;

    /// <summary>Asks for an amount of an item; the callback hears whether it was taken.</summary>
    public static Action<ItemMain, int, Action<bool>>? DrainItemEvent;

    [Nearest] public pReferencesOld r = null!;
    public int DamageAmmount;
    public float FireRate = 0.5f;
    public SceneObject GunModel = null!;

    /// <summary>The muzzle.</summary>
    public Transform AimForward = null!;

    public ItemMain ItemMine = null!;
    public SoundSource GunShotAudio = null!;
    public SoundSource GunEmptyAudio = null!;
    public SceneObject Flash = null!;

    readonly WindDown windDownReload = new();

    protected override Equippable Kind => Equippable.Gun;

    public void Aim(Vector3 target)
    {
        if (Equipped)
            r.aiming.MoveAim(target);
    }

    public void Fire()
    {
        if (!Equipped || !r.aiming.Aim || windDownReload.isRunning)
            return;

        // The cooldown starts before the answer about ammunition, so an empty click also costs
        // FireRate seconds.
        r.delay.WindDown(windDownReload, FireRate);
        // With no listener PullTrigger is not called, and there is neither a shot nor a click.
        DrainItemEvent?.Invoke(ItemMine, 1, PullTrigger);
    }

    protected override void Show(bool on) => GunModel.SetActive(on);

    /// <summary>
    /// Sent on each update with the current state, so listeners need not ask for it when they
    /// start.
    /// </summary>
    protected override void OnUpdate() => CrosshairToggleEvent?.Invoke(r.aiming.Aim);

    void PullTrigger(bool loaded)
    {
        if (!loaded)
        {
            GunEmptyAudio.Play();
            return;
        }

        r.recoil.Fire(RecoilStrength);
        GunShotAudio.Play();
        r.makeNoiseAlert.Radius = NoiseRadius;
        r.makeNoiseAlert.SendNoise();
        Flash.SetActive(true);
        // The shot follows the muzzle's own direction rather than the aim target, so the pose that
        // Aiming leaves decides what is hit.
        if (Physics.Raycast(AimForward.Position, AimForward.Forward, out var hit, Range, hitTriggers: false))
        {
            Log.Info(hit.Collider.SceneObject.Name);
            if (hit.Collider.HasTag(Tags.Agent))
                DamageEvent?.Invoke(DamageAmmount);
        }

        // At 0.1 s the flash is out well before the default FireRate of 0.5 s allows another shot.
        r.delay.Seconds(FlashSeconds, () => Flash.SetActive(false));
    }
}
