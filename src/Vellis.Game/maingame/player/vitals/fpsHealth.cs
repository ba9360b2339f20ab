namespace OrsoloClone;

/// <summary>The first-person player's health. It is never clamped: damage may take it below zero.</summary>
public class fpsHealth : Component
{
    public const float Full = 100;

    const int ShakeVibrato = 10;
    const float ShakeRandomness = 45;

    /// <summary>Metres that a shake of strength 1 throws the camera. A whole metre would show the next room.</summary>
    [Authored] float shakeReach = 0.14f;

    [Authored] float healthMeter = Full;

    public LivesSystem? livesSystem;
    public float DamageMultiplier = 1;
    public SceneEvent OnDamageEvent = new();
    public SceneEvent OnDeathEvent = new();
    public SceneEvent<float> onHealthChangeEvent = new();

    [Runtime]
    public float HealthMeter
    {
        get => healthMeter;
        set
        {
            Log.Info(value.ToString());
            if (value != healthMeter)
                onHealthChangeEvent.Invoke(value);
            healthMeter = value;
        }
    }

    public virtual void Damage(Transform hitTransform, Vector3 hitPt, Vector3 hitNormal, float amount)
    {
        if (hitTransform == Transform)
            Damage(amount);
    }

    public virtual void SetHealth(float newHealth) => HealthMeter = newHealth;

    public virtual void Damage(float amount) => Hurt(amount, shake: 1, steadyFirst: true);

    public virtual void DamageLessShake(float amount) => Hurt(amount, shake: 0.5f, steadyFirst: false);

    public void GameOver()
    {
        SteadyCamera();
        OnDeathEvent.Invoke();
        Enabled = false;
    }

    protected override void OnEnable()
    {
        Message.HumanoidEvents.DamageEvent += Damage;
        MessagesOrsolo.SetHealthPlayer += SetHealth;
        livesSystem?.health = this;
    }

    protected override void OnDisable()
    {
        Message.HumanoidEvents.DamageEvent -= Damage;
        MessagesOrsolo.SetHealthPlayer -= SetHealth;
    }

    void Hurt(float amount, float shake, bool steadyFirst)
    {
        HealthMeter -= DamageMultiplier * amount;
        BleedBehavior.BloodAmount = 1;
        OnDamageEvent.Invoke();
        if (steadyFirst)
            SteadyCamera();

        // A shake comes back to where it began, which for one begun during another is not where the camera belongs.
        var camera = Require<pReferences>().camera.Transform;
        camera.ShakePosition(shake, new Vector3(shake * shakeReach), ShakeVibrato, ShakeRandomness)
            .OnComplete(() => camera.LocalPosition = Vector3.Zero);
        if (HealthMeter <= 0)
            livesSystem?.Die();
    }

    void SteadyCamera()
    {
        var camera = Require<pReferences>().camera.Transform;
        Tween.KillAll(camera, complete: true);
        camera.LocalPosition = Vector3.Zero;
    }
}
