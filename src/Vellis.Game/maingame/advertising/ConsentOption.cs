/// <summary>The menu button that asks for advertising consent again.</summary>
public sealed class ConsentOption : Component
{
    public void OpenConsent()
    {
        if (AdManager.instance.Exists())
            AdManager.instance.OpenConsentPopup();
    }

    protected override void OnCreate()
    {
        // A level started on its own has no advertising.
        if (!AdManager.instance.Exists())
            SceneObject.SetActive(false);
    }
}
