namespace Humanoid.PlayerCharacter;

/// <summary>The player's health: a character's, with a cry, blood on the lens and a meter on the HUD.</summary>
public sealed class pHealth : Health
{
    public AudioSourceRandomClip hurtAudio = null!;

    /// <summary>Undoes what the death event did to the body, when health is given back.</summary>
    public SceneEvent OnReviveEvent = new();

    bool dead;

    public override void Damage(Transform hitTransform, Vector3 hitPt, Vector3 hitNormal, float amount)
    {
        if (hitTransform != r.Transform)
            return;

        base.Damage(hitTransform, hitPt, hitNormal, amount);
        if (HealthMeter <= 0)
            return;

        hurtAudio.PlayRandom();
        BleedBehavior.BloodAmount = 1;
        Message.Ui.HealthRefreshEvent?.Invoke(HealthMeter);
    }

    public override void Dead()
    {
        if (dead)
            return;

        dead = true;
        base.Dead();
        Message.Player.DeadEvent?.Invoke();
    }

    public void SetHealth(float value)
    {
        HealthMeter = value;
        if (dead && value > 0)
        {
            dead = false;
            OnReviveEvent.Invoke();
        }

        Message.Ui.HealthRefreshEvent?.Invoke(value);
        MeshPainter.Restore(r.Object);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Message.Player.SetHealthEvent += SetHealth;
        Message.Player.ReturnHealthMeterValueEvent += HealthMeterCallback;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Message.Player.SetHealthEvent -= SetHealth;
        Message.Player.ReturnHealthMeterValueEvent -= HealthMeterCallback;
    }

    void HealthMeterCallback(Action<float> callback) => callback(HealthMeter);
}
