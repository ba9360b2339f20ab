/*
 * Switches the feed's look on two levels. OnCreate collects the modes, and the formats of all
 * modes in one flat list. The VideoMode setter leaves a single mode active, while VideoFormatSet
 * switches formats by name under every mode at once. A change of mode therefore keeps the current
 * format without setting it again.
 */
namespace Tamsk;

/// <summary>
/// The look of the feed. Its children are the video modes, which the viewer chooses; their children are the formats, which
/// the cameras choose by name.
/// </summary>
public sealed class ImageEffectsTAMSK : Component
{
    readonly List<SceneObject> videoFormats = [];
    readonly List<SceneObject> videoModes = [];
    int videoMode;

    [Runtime]
    public int VideoMode
    {
        get => videoMode;
        set
        {
            // The value must be a valid index into videoModes, which OnCreate has to fill first;
            // the setter does not clamp it.
            foreach (var mode in videoModes)
                mode.SetActive(mode == videoModes[value]);
            ConfigTAMSK.Ui.VideoMode = videoModes[value].Name.ToUpperInvariant();
            videoMode = value;
        }
    }

    protected override void OnCreate()
    {
        foreach (var mode in Transform.Children)
        {
            videoModes.Add(mode.SceneObject);
            videoFormats.AddRange(mode.Children.Select(format => format.SceneObject));
        }

        VideoMode = 0;
        // Formats are matched by name, so this also switches on the formats of that name in the
        // other modes.
        VideoFormatSet(videoFormats[0].Name);
    }

    protected override void OnEnable()
    {
        Message.Config.VideoFormatSetEvent += VideoFormatSet;
        Message.Tamsk.VideoModeNextEvent += VideoModeNext;
    }

    protected override void OnDisable()
    {
        Message.Config.VideoFormatSetEvent -= VideoFormatSet;
        Message.Tamsk.VideoModeNextEvent -= VideoModeNext;
    }

    /// <summary>
    /// Wraps round: with three modes, 2 is followed by 0.
    /// </summary>
    void VideoModeNext() => VideoMode = (videoMode + 1) % videoModes.Count;

    void VideoFormatSet(string name)
    {
        // A name that no format bears switches all of them off.
        foreach (var format in videoFormats)
            format.SetActive(format.Name == name);
    }
}
