namespace Tamsk;

/// <summary>The camera show's content rating, which every start of the chapter sets back to uncensored.</summary>
public sealed class ConfigTAMSK : Component
{
    const string CensorTag = "CensorBars";

    static SceneObject[] censorBars = [];
    static bool contentRating;

    /// <summary>True shows the censor bars.</summary>
    public static bool ContentRating
    {
        get => contentRating;
        set
        {
            foreach (var bar in censorBars.Where(bar => bar.Exists()))
                bar.SetActive(value);
            Ui.ContentRating = value ? "VANILLA" : "RATED-X";
            contentRating = value;
        }
    }

    public static void ContentRatingNext() => ContentRating = !ContentRating;

    protected override void OnStart()
    {
        censorBars = [.. SceneObject.FindAllByTag(CensorTag)];
        ContentRating = false;
    }

    protected override void OnDestroy() => censorBars = [];

    /// <summary>The settings as the chapter's menu shows them.</summary>
    public static class Ui
    {
        public static string VideoMode { get; set; } = "";
        public static string ContentRating { get; set; } = "";
    }
}
