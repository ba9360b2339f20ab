/*
 * Takes a life at each death and brings the player back while lives remain. Die starts it,
 * ChangeLives either ends the game or refills health and raises the death event, Respawn shows the
 * count, and RegainControl restores position, state and health. The lostLife flag spans that whole
 * sequence, so it must end with RegainControl before another life can be lost.
 */
using OrsoloClone;

/// <summary>Counts the player's lives. The level's death sequence calls <see cref="Respawn"/> and then <see cref="RegainControl"/>.</summary>
public sealed class LivesSystem : Component
{
    const string BleedTweenId = "BleedBehaviorTweenId";
    const float BloodFadeSeconds = 1;

    public int totalLives = 5;
    public Transform respawnLocation = null!;
    public AdCountdown? adCountdown;
    public SceneEvent OnDeathEvent = new();
    public SceneEvent OnRespawnEvent = new();
    public UiText LivesRemaining = null!;
    public SceneObject? EndCredits;

    [Runtime] public int currentLives;

    /// <summary>Set by the player's health when it is enabled.</summary>
    [Runtime] public fpsHealth health = null!;

    /// <summary>The ending has happened: the next death rolls the credits.</summary>
    [Runtime] public bool isPukedOn;

    /// <summary>A life has been taken for this death, and control has not come back yet.</summary>
    [Runtime] public bool lostLife;

    public void Die()
    {
        if (isPukedOn)
        {
            EndCredits?.SetActive(true);
        }
        else if (!lostLife)
        {
            // Raised before the life is taken, so further calls to Die during the same death cost
            // nothing. From 5 lives, two calls in a row leave 4.
            lostLife = true;
            ChangeLives(-1);
        }
    }

    public void ChangeLives(int amount)
    {
        currentLives += amount;
        // The last life skips both the refill and the death event.
        if (currentLives <= 0)
        {
            health.GameOver();
            return;
        }

        health.SetHealth(fpsHealth.Full);
        OnDeathEvent.Invoke();
    }

    public void Respawn()
    {
        OnRespawnEvent.Invoke();
        LivesRemaining.SceneObject.SetActive(currentLives > 0);
        LivesRemaining.Text = LanguageManager.GetLocalization("menu_livesremaining") + ": " + currentLives;
    }

    public void RegainControl()
    {
        // Comes before the check on lives, so an advertisement may also be shown after the last
        // one.
        ShowDeathAd();
        lostLife = false;
        if (currentLives <= 0)
            return;

        health.Transform.Position = respawnLocation.Position;
        MessagesOrsolo.VentEnterExitEvent?.Invoke(false);
        LivesRemaining.SceneObject.SetActive(false);
        BleedBehavior.BloodAmount = 0;
        // An older fade would go on writing the same value, so it is stopped before the new one
        // starts.
        Tween.KillAll(BleedTweenId);
        Tween.Value(this, () => BleedBehavior.minBloodAmount, amount => BleedBehavior.minBloodAmount = amount, 0, BloodFadeSeconds)
            .WithId(BleedTweenId);
        health.Require<PlayerStates>().ChangeState(PlayerStates.States.Normal);
        health.SetHealth(fpsHealth.Full);
    }

    public void ShowDeathAd()
    {
        Log.Info("Call SHOW DEATH AD");
        if (!AdService.Instance.IsInterstitialReady)
        {
            Log.Info("Interstitial not available.");
            return;
        }

        Log.Info("Ad available, so showing ad");
        AdService.Instance.ShowInterstitial();
        // Restarts the timed countdown, so that its advertisement does not follow close on this
        // one.
        adCountdown?.ResetTimer();
    }

    public void PukeEnd() => isPukedOn = true;

    protected override void OnCreate()
    {
        currentLives = totalLives;
        LivesRemaining.SceneObject.SetActive(false);
        // The blood level is static and outlasts a scene, so a fade left running is stopped before
        // the level is cleared.
        Tween.KillAll(BleedTweenId);
        BleedBehavior.minBloodAmount = 0;
    }
}
