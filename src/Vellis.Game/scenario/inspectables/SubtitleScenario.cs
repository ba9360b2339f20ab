/// <summary>Answers an inspection with a few remarks.</summary>
public sealed class SubtitleScenario : InspectableScenario
{
    public string[] Subtitles = [];

    protected override void Answer()
    {
        if (Subtitles.Length > 0)
            Message.Scenario.SubtitlesEvent?.Invoke(Subtitles);
    }
}
