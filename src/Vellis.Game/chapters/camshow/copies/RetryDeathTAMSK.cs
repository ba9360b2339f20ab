/*
 * Takes the contestant from a hit to her next copy, or to the end of the game. Death passes arm
 * bones to chopOffArm and starts deathScene for any other bone; that routine leaves a corpse,
 * takes one copy, and then quits or calls Respawn with the points last stored by AutoSave.
 * ExtraLife runs a second routine, extraLifeScene, which shares the canvas and texts with the
 * first. Both routines change the stock through AddLives, which also settles livesOwed. OnStart
 * must have found the player and her model before a hit arrives.
 */
using Humanoid;

namespace TAMSK;

/// <summary>
/// Keeps the contestant's stock of copies. A hit on an arm costs the arm; any other hit leaves a corpse and brings the next
/// copy out at the last autosave point.
/// </summary>
public sealed partial class RetryDeathTAMSK : Component
{
    const float CorpseTime = 2.25f;
    const float StaticTime = 0.5f;
    const float SettleTime = 0.5f;
    const float LivesShownTime = 2;
    const float GameOverTime = 5;
    const float CreditDelay = 0.25f;
    const float CreditShownTime = 1;

    public int startingLives = 5;
    public SceneObject staticTransitionCam = null!;
    public UiText uiLivesText = null!;
    public UiText uiExtraLifeText = null!;
    public SceneObject uiGameOver = null!;
    public SoundSource extraLiveAudio = null!;
    public AudioSourceRandom screamAudio = null!;
    public AudioSourceRandom goreAudio = null!;

    SceneObject canvas = null!;
    SceneObject player = null!;
    CharacterModel playerModel = null!;
    Transform savePt = null!;
    /// <summary>
    /// Null until an autosave names a point for the killer. It is passed on as it is, so listeners
    /// must accept null.
    /// </summary>
    Transform? savePtKiller;
    Routine? deathRoutine;
    Routine? extraLifeRoutine;

    /// <summary>Copies picked up that the display has not got round to adding yet.</summary>
    int livesOwed;

    /// <summary>Copies left.</summary>
    public int lives { get; private set; }

    /// <summary>From a fatal hit until the respawn. A blade that keeps touching must not start the death over.</summary>
    public bool IsDying { get; private set; }

    protected override void OnEnable()
    {
        Message.Tamsk.AutoSaveEvent += AutoSave;
        Message.Tamsk.InstantDeathEvent += Death;
        // This event is static, so without the matching removal in OnDisable it would go on
        // holding and calling this component.
        ExtraLifeItem.ExtraLiveEvent += ExtraLife;
    }

    protected override void OnDisable()
    {
        Message.Tamsk.AutoSaveEvent -= AutoSave;
        Message.Tamsk.InstantDeathEvent -= Death;
        ExtraLifeItem.ExtraLiveEvent -= ExtraLife;
    }

    protected override void OnStart()
    {
        canvas = GetInChildren<Canvas>(includeInactive: true)!.SceneObject;
        dismember = Require<DismemberNewGore>();
        player = SceneObject.FindByTag(Tags.Player)!;
        playerModel = player.GetInChildren<hReferences>()!.CharacterModel;
        lives = startingLives;
        savePt = player.Transform;
        canvas.SetActive(false);
    }

    void AutoSave(Transform savePt, Transform? savePtKiller)
    {
        // The parameters hide the fields of the same names, so "this" is needed for the values to
        // be stored.
        this.savePt = savePt;
        this.savePtKiller = savePtKiller;
    }

    void Death(BoneName boneToCut)
    {
        // Only these four bones cost an arm. Any other, a hand included, is fatal.
        if (boneToCut is BoneName.upperarm_r or BoneName.lowerarm_r or BoneName.upperarm_l or BoneName.lowerarm_l)
        {
            chopOffArm(boneToCut);
        }
        else if (!IsDying)
        {
            // Set here and not in the routine, which lets a frame pass before it acts; further
            // fatal hits in that frame are ignored.
            IsDying = true;
            // After a respawn the previous routine may still be showing the lives. Left running,
            // it would hide the canvas in the middle of the new death.
            deathRoutine?.Stop();
            deathRoutine = Scheduler.Run(deathScene(boneToCut), this);
        }
    }

    IEnumerator<Wait> deathScene(BoneName bone)
    {
        uiExtraLifeText.Enabled = false;
        // Arms cut before the next frame are in bonesCut by the time SpawnCorpse reads it.
        yield return Wait.Frame;

        // The corpse is made while the player is still active, because HairStyleRandom supplies
        // the hair only while it is enabled.
        SpawnCorpse(player.Transform, bone);
        player.SetActive(false);
        CryOut();
        AddLives(-1);
        if (lives == 0)
        {
            // A running credit scene would otherwise switch the canvas off while the game-over
            // screen is showing.
            extraLifeRoutine?.Stop();
            canvas.SetActive(true);
            uiGameOver.SetActive(true);
            yield return Wait.Seconds(GameOverTime);
            Simulation.Quit();
            yield break;
        }

        // The corpse is in view for 2.25 seconds and the static for 0.5, so the next copy appears
        // 2.75 seconds after the hit is carried out.
        yield return Wait.Seconds(CorpseTime);
        player.Transform.SetParent(null);
        staticTransitionCam.SetActive(true);
        yield return Wait.Seconds(StaticTime);

        Respawn();
        yield return Wait.Seconds(SettleTime);
        canvas.SetActive(true);
        yield return Wait.Seconds(LivesShownTime);
        canvas.SetActive(false);
    }

    void Respawn()
    {
        staticTransitionCam.SetActive(false);
        // She is moved while inactive, so she first appears at the save point. The events follow
        // once she is active, as a listener that subscribes in OnEnable hears nothing before that.
        player.Transform.SetTo(savePt);
        player.SetActive(true);
        // Raised even with a null point, since WaitForDeSpawnEvent turns true on the event itself.
        Message.Tamsk.KillerSavePtEvent?.Invoke(savePtKiller);
        Message.Tamsk.HairStyleChangeRandomEvent?.Invoke();
        Message.Tamsk.GirlNameRefreshEvent?.Invoke();
        restoreChoppedArmsOnPlayer();
        // Comes last, so that a new fatal hit counts only once the body is whole again.
        IsDying = false;
    }

    void ExtraLife(int count)
    {
        livesOwed += count;
        extraLifeRoutine?.Stop();
        // Restarting with the whole debt merges quick pickups: two single copies within 0.25
        // seconds show one "+2".
        extraLifeRoutine = Scheduler.Run(extraLifeScene(livesOwed), this);
    }

    IEnumerator<Wait> extraLifeScene(int count)
    {
        canvas.SetActive(true);
        uiLivesText.Enabled = true;
        uiExtraLifeText.Enabled = false;
        yield return Wait.Seconds(CreditDelay);

        // Pays the debt and nothing more. If a death has already paid it during the delay, the
        // stock stays as it is.
        AddLives(0);
        uiExtraLifeText.Text = $"+{count}";
        uiExtraLifeText.Enabled = true;
        extraLiveAudio.Play();
        yield return Wait.Seconds(CreditShownTime);
        uiExtraLifeText.Enabled = false;
        // The "+" goes first, and the new total stays on screen for another second.
        yield return Wait.Seconds(CreditShownTime);
        canvas.SetActive(false);
    }

    /// <summary>Also pays what is owed, so that a copy picked up just before a death still counts.</summary>
    void AddLives(int change)
    {
        // With 1 copy left and 1 owed, a death gives 1 + 1 - 1 = 1 and the game goes on. Clearing
        // the debt afterwards keeps it from being paid twice.
        lives += livesOwed + change;
        livesOwed = 0;
        uiLivesText.Text = $"{lives} COPIES REMAINING";
    }

    void CryOut()
    {
        goreAudio.PlayRandom();
        screamAudio.PlayRandom();
    }
}
