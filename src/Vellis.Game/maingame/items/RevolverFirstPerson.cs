/*
 * Fires on a left click through the shared RevolverMotions, with isBusy holding back further
 * clicks until a timer clears it.
 */
namespace OrsoloClone;

/// <summary>A revolver for show: it kicks and flashes at a click, with no bullets and no hits.</summary>
public sealed class RevolverFirstPerson : Component
{
    bool isBusy;

    public Transform arm = null!;
    public Transform gunCylinder = null!;
    public SceneObject muzzleFlash = null!;
    public SoundSource gunshotAudio = null!;
    public float rateOfFire = 1;
    public Ease ease = Ease.OutQuad;
    public float rotate = -60;
    public float move = 0.2f;
    public float returnTime = 0.2f;

    protected override void OnUpdate()
    {
        if (!isBusy && Devices.Mouse.WasPressed(MouseButton.Left))
            Fire();
    }

    void Fire()
    {
        isBusy = true;
        gunshotAudio.Play();
        RevolverMotions.Flash(muzzleFlash);
        RevolverMotions.TurnCylinder(gunCylinder);
        RevolverMotions.Kick(arm, rotate, move, returnTime, ease);
        // The rate is a wait in seconds, so a larger value means slower fire: 1 gives at most one
        // shot a second.
        Scheduler.After(rateOfFire, () => isBusy = false, this);
    }
}
