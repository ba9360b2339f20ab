/// <summary>Answers an inspection with a remark, seen from the camera angle below it if there is one.</summary>
public sealed class ExamineInspectable : InspectableScenario
{
    public List<string> examineStrings = [];

    CamAngle? camAngle;

    protected override void OnStart() => camAngle = GetInChildren<CamAngle>(includeInactive: true);

    protected override void Answer() => Message.Scenario.ExamineInspectedEvent?.Invoke(examineStrings, camAngle);
}
