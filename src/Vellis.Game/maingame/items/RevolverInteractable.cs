/*
 * Fires the held revolver and keeps the hand trembling between shots. Use reaches Fire unless
 * isBusy is set; Fire moves the hammer and cylinder and, with a bullet left, takes one from the
 * shared count, casts a ray from the main camera in Shoot and hands the hit that counts to Strike.
 * Equip starts the HoldUp routine, and Unequip, OnInventory and Throw end it through LetGo. From
 * the first loaded shot on, DescribeLoad keeps the count in front of the examine text.
 */
namespace OrsoloClone;

/// <summary>Shoots along the view. Every pull of the trigger, loaded or not, tells the enemy where the player is.</summary>
public sealed class RevolverInteractable : ItemInteractable
{
    const string BreakableTag = "Breakable";
    const float ShotRange = 50;
    const float CorpseImpulse = 100;
    const float ArmDelay = 0.25f;
    const float TriggerFade = 0.1f;
    const float CockSeconds = 0.25f;
    const float StrikeSeconds = 0.05f;

    static readonly Vector3 HammerCocked = new(-14, 0, 0);
    static readonly Vector3 HammerDown = new(22, 0, 0);

    /// <summary>Shared by every revolver.</summary>
    public static int Bullets;

    readonly List<Hit> hits = [];
    Routine? handRoutine;
    Tween? tremble;
    /// <summary>
    /// The examine text without a count; null until DescribeLoad first runs.
    /// </summary>
    string? description;
    bool isBusy;

    public float rateOfFire = 1;
    public int bulletsToStart;
    /// <summary>
    /// Added to each axis of the view direction, so it is not an angle: 0.1 straight across a
    /// forward of length 1 turns the shot by just under 6 degrees.
    /// </summary>
    public float bulletSpreadFactor = 0.1f;
    public float recoilRotate = -60;
    public float recoilMove = 0.2f;
    public float recoildResetTime = 0.2f;
    public Ease easeRecoil = Ease.OutQuad;
    public float handShakeRange = 1;
    public float handShakeRate = 0.3f;
    public Transform recoilPivot = null!;
    public Transform gunCylinder = null!;
    public Transform gunHammer = null!;
    public Transform arm = null!;
    public SceneObject muzzleFlash = null!;
    public Template? bulletHoleDecal;
    public SoundSource? gunshotAudio;
    public SoundSource emptyAudio = null!;
    public AudioSourceRandom gunshotAudio2 = null!;
    public AudioSourceRandom splatterAudio = null!;
    public ParticleEmitter? bloodBurstCorpse;

    /// <summary>Holds whether it is called before or after this revolver starts.</summary>
    public void UpdateBullCount(int count) => Bullets = bulletsToStart = count;

    public void AddBullets(int count)
    {
        Bullets += count;
        // The description gives no count until the first shot.
        if (description != null)
            DescribeLoad();
    }

    public override void Equip()
    {
        base.Equip();
        // Equip can come again without Unequip, as Swap skips that when the item is already the
        // one in hand. Two loops would then tween the same pivot.
        handRoutine?.Stop();
        handRoutine = Scheduler.Run(HoldUp(), this);
    }

    public override void Unequip()
    {
        base.Unequip();
        LetGo();
    }

    public override void OnInventory()
    {
        base.OnInventory();
        LetGo();
    }

    public override void Throw(Vector3 direction)
    {
        base.Throw(direction);
        LetGo();
    }

    public override void Use()
    {
        base.Use();
        if (!isBusy)
            Fire();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Bullets = bulletsToStart;

        // After the item's own localiser, which subscribes when it is created.
        ControlsSettings.languageEvent += Relocalise;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ControlsSettings.languageEvent -= Relocalise;
    }

    IEnumerator<Wait> HoldUp()
    {
        yield return Wait.Seconds(ArmDelay);
        arm.SceneObject.SetActive(true);
        while (true)
        {
            // Left alone while a shot runs, since the kick moves the same pivot.
            if (!isBusy)
                tremble = recoilPivot.TweenLocalAngles(Scatter(handShakeRange), handShakeRate);
            yield return Wait.Seconds(handShakeRate);
            yield return Wait.Frame;
        }
    }

    void LetGo()
    {
        handRoutine?.Stop();
        arm.SceneObject.SetActive(false);
    }

    static Vector3 Scatter(float range) => new(Chance.Range(-range, range), Chance.Range(-range, range), Chance.Range(-range, range));

    void Fire()
    {
        isBusy = true;
        MessagesOrsolo.AlarmAlertEvent?.Invoke(Transform);
        GetInChildren<Animator>()?.CrossFade("PullTrigger", TriggerFade);
        gunHammer.TweenLocalAngles(HammerCocked, CockSeconds).OnComplete(() => gunHammer.TweenLocalAngles(HammerDown, StrikeSeconds));
        // An empty pull returns before the timer below is set, so this callback is what frees the
        // trigger then.
        RevolverMotions.TurnCylinder(gunCylinder).OnComplete(() => isBusy = false);
        if (Bullets <= 0)
        {
            emptyAudio.Play();
            return;
        }

        Bullets--;
        if (Camera.Main?.Transform is { } eye)
            Shoot(eye);
        gunshotAudio2.PlayRandom();
        RevolverMotions.Flash(muzzleFlash);
        // A tremble still under way would pull the pivot against the kick.
        tremble?.Kill();
        RevolverMotions.Kick(recoilPivot, recoilRotate, recoilMove, recoildResetTime, easeRecoil);
        Scheduler.After(rateOfFire, () => isBusy = false, this);
        DescribeLoad();
    }

    // The count stays in the description when the player changes the language.
    void Relocalise()
    {
        // Before the first count there is nothing to rebuild, and the item's own text stands.
        if (description == null || Get<LocalizableIteractible>()?.Examine is not { } examine)
            return;

        description = examine;
        DescribeLoad();
    }

    void DescribeLoad()
    {
        // Taken once only: afterwards ExamineString starts with a count, and reading it again
        // would stack "5 shots left" on top of "6 shots left".
        description ??= ExamineString;
        ExamineString = Bullets switch
        {
            > 1 => string.Format(LanguageManager.Translate("{0} shots left") + "\n{1}", Bullets, description),
            1 => string.Format(LanguageManager.Translate("{0} shot left") + "\n{1}", Bullets, description),
            _ => LanguageManager.Translate("Empty") + "\n" + description,
        };
    }

    /// <summary>
    /// Colliders with these tags stop a bullet even when they are triggers.
    /// </summary>
    static bool TakesDamage(Collider collider) => collider.SceneObject.Tag is Tags.Enemy or Tags.Scenario or BreakableTag;

    void Shoot(Transform eye)
    {
        // The level's invisible trigger volumes stop no bullets.
        Physics.RaycastAll(eye.Position, eye.Forward + Scatter(bulletSpreadFactor), hits, ShotRange, LayerMask.All);
        // The first match counts as the one struck, so the order of the list decides: the nearest
        // has to come first.
        var first = hits.FindIndex(hit => !hit.Collider.IsTrigger || TakesDamage(hit.Collider));
        if (first >= 0)
            Strike(hits[first], eye);
    }

    void Strike(Hit hit, Transform eye)
    {
        if (TakesDamage(hit.Collider))
            MessagesOrsolo.GunDamageEvent?.Invoke(hit.Collider, 0, hit.Point);
        if (hit.Collider.HasTag(Tags.Enemy))
            splatterAudio.PlayRandom();

        var layer = Layers.Names[hit.SceneObject.Layer];
        if (layer != LayerNames.ScenarioCollision && bulletHoleDecal != null)
            Decal.Project(bulletHoleDecal, hit.SceneObject, hit.Point, hit.Normal);
        // What follows is for corpses: something on the ragdoll layer that has a body to push.
        if (layer != LayerNames.Ragdoll || hit.Body is not { } body)
            return;

        body.AddImpulse(eye.Forward * CorpseImpulse);
        splatterAudio.PlayRandom();
        if (!bloodBurstCorpse.Exists())
            return;

        bloodBurstCorpse.SceneObject.Layer = Layers.Of(LayerNames.Default);
        bloodBurstCorpse.Transform.Position = hit.Point;
        bloodBurstCorpse.Transform.LookAt(eye.Position);
        // The same emitter serves each corpse in turn: it is moved to the new wound and follows
        // that body from then on.
        bloodBurstCorpse.Transform.SetParent(hit.Transform);
        bloodBurstCorpse.Play();
    }
}
