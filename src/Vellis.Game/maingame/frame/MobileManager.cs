/// <summary>Sets a level up for a phone: its objects, its ambient light, a low frame rate and no log output.</summary>
public sealed class MobileManager : Component
{
    public List<SceneObject> Active_OnMobile = [];
    public List<SceneObject> Disable_OnMobile = [];
    public bool AmbientLight = true;
    public Color ambColor;
    public float ambIntensity;

    protected override void OnCreate()
    {
        if (!Display.SupportsHalfFloatColor)
            Log.Info("FORMAT NOT SUPPORTED");

        Active_OnMobile.ForEach(shown => shown.SetActive(true));
        Disable_OnMobile.ForEach(hidden => hidden.SetActive(false));
        if (AmbientLight)
        {
            // This early, the scene's own atmosphere is not enabled yet.
            Atmosphere atmosphere = SceneObject.FindComponent<Atmosphere>() ?? Atmosphere.Current;
            atmosphere.AmbientColor = ambColor;
            atmosphere.AmbientIntensity = ambIntensity;
        }

        Clock.TargetFrameRate = 30;
        Display.VSyncCount = 2;
        Log.Enabled = false;
    }
}
