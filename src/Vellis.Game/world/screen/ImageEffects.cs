/// <summary>Switches between the video formats, which are its object's children, and the CRT overlay.</summary>
public sealed class ImageEffects : Component
{
    public int formatDefault;
    public bool crtDefault;
    public SceneObject crt = null!;

    readonly List<SceneObject> videoFormats = [];
    int format;

    [Runtime]
    public int VideoFormat
    {
        get => format;
        set
        {
            // All are switched off first, so that one format at most is on. The value must be an
            // index into videoFormats; otherwise the indexer throws with all of them off and
            // Config and format unchanged.
            SwitchAllOff();
            videoFormats[value].SetActive(true);
            Config.Ui.VideoFormat = videoFormats[value].Name.ToUpperInvariant();
            format = value;
        }
    }

    [Runtime]
    public bool Crt
    {
        get => crt.IsActiveSelf;
        set
        {
            Config.Ui.Crt = value ? "ON" : "OFF";
            crt.SetActive(value);
        }
    }

    /// <summary>
    /// Wraps round: with three formats, 2 leads to (2 + 1) % 3 = 0.
    /// </summary>
    public void VideoFormatNext() => VideoFormat = (format + 1) % videoFormats.Count;

    /// <summary>A name that no format has leaves them all off.</summary>
    public void VideoFormatSet(string name)
    {
        // The comparison is case-sensitive and uses the child's own name. After a miss, format
        // still holds the last choice, so VideoFormatNext goes on from there.
        if (videoFormats.FindIndex(candidate => candidate.Name == name) is >= 0 and var index)
            VideoFormat = index;
        else
            SwitchAllOff();
    }

    public void CrtToggle() => Crt = !Crt;

    protected override void OnCreate()
    {
        // The order of the children sets the numbering, and the list must be filled before
        // VideoFormat is set, since the setter indexes it.
        videoFormats.AddRange(Transform.Children.Select(child => child.SceneObject));
        VideoFormat = formatDefault;
        Crt = crtDefault;
    }

    protected override void OnEnable()
    {
        Message.Config.VideoFormatNext += VideoFormatNext;
        Message.Config.VideoFormatSetEvent += VideoFormatSet;
        Message.Config.CrtToggleEvent += CrtToggle;
    }

    protected override void OnDisable()
    {
        Message.Config.VideoFormatNext -= VideoFormatNext;
        Message.Config.VideoFormatSetEvent -= VideoFormatSet;
        Message.Config.CrtToggleEvent -= CrtToggle;
    }

    void SwitchAllOff() => videoFormats.ForEach(each => each.SetActive(false));
}
