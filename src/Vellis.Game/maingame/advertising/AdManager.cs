/// <summary>Asks for advertising consent until it is answered, and only then starts the service. One lasts for the run.</summary>
public sealed class AdManager : Component
{
    public SceneObject ConsentPopup = null!;

    public static AdManager? instance { get; private set; }

    public void OpenConsentPopup() => ConsentPopup.SetActive(true);

    public void ConsentFinish(bool consent)
    {
        AdService.Instance.RecordConsent(consent);
        AdService.Instance.Initialize();
        ConsentPopup.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
        if (AdService.Instance.IsConsentRecorded)
            AdService.Instance.Initialize();
        else
            OpenConsentPopup();
    }
}
