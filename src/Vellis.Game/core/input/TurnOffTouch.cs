/// <summary>Puts the selection back when a touch or click on empty space has cleared it, so that a pad can go on.</summary>
public sealed class TurnOffTouch : Component
{
    SceneObject? selectedObj;

    protected override void OnStart() => selectedObj = UiSelection.Current;

    protected override void OnUpdate()
    {
        if (UiSelection.Current == null && selectedObj.Exists())
            UiSelection.Select(selectedObj);

        selectedObj = UiSelection.Current;
    }
}
