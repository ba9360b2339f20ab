/*
 * Steps the option that a pressed MenuFieldTAMSK names, then copies both texts from
 * ConfigTAMSK.Ui.
 */
namespace Tamsk;

/// <summary>The camera show's own options.</summary>
public sealed class MenuTAMSK : Component
{
    public enum FieldType { VideoMode, ContentRating }

    public UiText videoModeTextUi = null!;
    public UiText contentRatingTextUi = null!;

    protected override void OnEnable() => MenuFieldTAMSK.PressedEvent += FieldPressed;

    protected override void OnDisable() => MenuFieldTAMSK.PressedEvent -= FieldPressed;

    void FieldPressed(FieldType type)
    {
        if (type == FieldType.ContentRating)
            ConfigTAMSK.ContentRatingNext();
        else
            Message.Tamsk.VideoModeNextEvent?.Invoke();

        // Read after the step, because the ContentRating setter rewrites its text: a press while
        // the rating is false shows VANILLA.
        videoModeTextUi.Text = ConfigTAMSK.Ui.VideoMode;
        contentRatingTextUi.Text = ConfigTAMSK.Ui.ContentRating;
    }
}
