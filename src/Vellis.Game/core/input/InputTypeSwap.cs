namespace Global;

/// <summary>Announces when the player picks up another kind of controller.</summary>
public sealed class InputTypeSwap : Component
{
    ControllerType controllerLast;

    protected override void OnStart() => FrameLoop.Start(loopUpdate, this);

    void loopUpdate()
    {
        ControllerType controllerNow = Devices.LastActive;
        if (controllerNow == controllerLast)
            return;

        Message.Input.ControllerSwapEvent?.Invoke(controllerNow);
        controllerLast = controllerNow;
    }
}
