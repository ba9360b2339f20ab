/// <summary>The advertising service. It is wholly local: its one advertisement is an intermission card of our own.</summary>
public sealed class AdService
{
    const string ConsentKey = "ad_consent";
    const string CardTemplate = "menus/intermission";

    SceneObject? card;

    public static AdService Instance => field ??= new AdService();

    public bool IsInitialized { get; private set; }

    /// <summary>Whether the player has answered, one way or the other.</summary>
    public bool IsConsentRecorded => Preferences.Has(ConsentKey);

    /// <summary>A player who said no is never shown one.</summary>
    public bool IsInterstitialReady => IsInitialized && !card.Exists() && Preferences.GetInt(ConsentKey) != 0;

    public void RecordConsent(bool consent)
    {
        Preferences.SetInt(ConsentKey, consent ? 1 : 0);
        Preferences.Save();
    }

    public void Initialize() => IsInitialized = true;

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
            card = Assets.Load<Template>(CardTemplate).Spawn();
    }
}
