/// <summary>Applies the platform's confirm-button convention to the pad, at the start and whenever one is plugged in.</summary>
public sealed class ControllerMapDetection : Component
{
    protected override void OnCreate() => Devices.PadConnectionChanged += ApplyConvention;

    protected override void OnStart() => ApplyConvention(connected: true);

    protected override void OnDestroy() => Devices.PadConnectionChanged -= ApplyConvention;

    void ApplyConvention(bool connected)
    {
        if (connected)
            UiSteering.SwapPadConfirm = DetectEnterButton.useCircleButton();
    }
}
