/// <summary>A blade. While an attack state holds its damage window open, it hurts the first target that it touches.</summary>
public sealed class MeleeWeapon : Component
{
    const float WoundSize = 2;

    public bool testMe;
    public bool uvPaintGore = true;
    public Tags.Type[] attackTags = [];
    public Transform startRay = null!;
    public Transform endRay = null!;
    public float damageAmount = 20;

    /// <summary>The tag of the animator states that swing this weapon.</summary>
    public string animatorTag = "";

    public Sprite? damageDecal;
    public AudioSourceRandomClip? stabAudio;
    public AudioSourceRandomClip? swingAudio;
    public LayerMask hitLayers;
    public bool causeDamageLoopStart;

    /// <summary>
    /// The running hit test, kept so that the setter can stop it.
    /// </summary>
    Routine? causeDamageLinecastHandle;
    bool causeDamage;

    /// <summary>Whether the damage window is open. Its first hit closes it.</summary>
    [Runtime]
    public bool CauseDamage
    {
        get => causeDamage;
        set
        {
            // Stopping the old test first means that opening the window twice in a row cannot
            // leave two tests running, each dealing its own damage.
            causeDamageLinecastHandle?.Stop();
            causeDamage = value;
            if (value)
                causeDamageLinecastHandle = Scheduler.Run(TestForHits(), this, Segment.Physics);
        }
    }

    public void CauseDamageToggle(int tagHash, bool toggle)
    {
        if (testMe)
            Log.Info(toggle.ToString());

        // The event names a state tag, not a weapon, so each listening weapon compares the hash
        // with that of its own animatorTag and ignores the rest.
        if (tagHash == Animator.Hash(animatorTag))
            CauseDamage = toggle;
    }

    public void SwingAudioPlay(int tagHash)
    {
        if (tagHash == Animator.Hash(animatorTag))
            swingAudio?.PlayRandom();
    }

    protected override void OnEnable()
    {
        Message.AnimatorStates.MeleeWeaponCauseDamageToggleEvent += CauseDamageToggle;
        Message.AnimatorStates.MeleeWeaponSwingStartEvent += SwingAudioPlay;
    }

    protected override void OnDisable()
    {
        Message.AnimatorStates.MeleeWeaponCauseDamageToggleEvent -= CauseDamageToggle;
        Message.AnimatorStates.MeleeWeaponSwingStartEvent -= SwingAudioPlay;

        // Hidden in mid-swing, it would never hear the window close.
        if (!causeDamageLoopStart)
            CauseDamage = false;
    }

    protected override void OnStart()
    {
        // Such a weapon opens its window by itself, without waiting for an animator state.
        if (causeDamageLoopStart)
            CauseDamage = true;
    }

    /// <summary>
    /// Tests the line between startRay and endRay once per physics step. A miss, or a hit on
    /// something without an attack tag, leaves the window open and the test goes on; the first
    /// target ends the routine, so one opening hurts once at most.
    /// </summary>
    IEnumerator<Wait> TestForHits()
    {
        Hit hit;
        while (!Physics.Linecast(startRay.Position, endRay.Position, out hit, hitLayers) || !IsTarget(hit.Collider))
            yield return Wait.PhysicsStep;

        // Written to the field, because the property would call Stop on the very routine that is
        // running here.
        causeDamage = false;
        stabAudio?.PlayRandom();
        // The wound needs both the switch and a decal with a texture; the damage below is sent
        // with or without it.
        if (uvPaintGore && damageDecal?.Texture is { } wound)
            MeshPainter.Paint(hit.Collider.SceneObject, Transform.Position, Transform.Rotation, wound, Color.Red, WoundSize);

        Message.HumanoidEvents.DamageEvent?.Invoke(hit.Collider.Transform, hit.Point, hit.Normal, damageAmount);
    }

    /// <summary>
    /// One matching tag is enough. With attackTags empty nothing is a target, and the test runs
    /// until the window is closed from outside.
    /// </summary>
    bool IsTarget(Collider collider)
    {
        foreach (var tag in attackTags)
        {
            if (collider.HasTag(tag.ToString()))
                return true;
        }

        return false;
    }
}
