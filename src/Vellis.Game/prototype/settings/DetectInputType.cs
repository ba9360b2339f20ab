/// <summary>Keeps the control scheme in step with the controller that was used last.</summary>
public sealed class DetectInputType : Component
{
    const float CheckSeconds = 0.5f;

    protected override void OnStart() => StartRoutine(Watching());

    static IEnumerator<Wait> Watching()
    {
        while (true)
        {
            // A device of any other type keeps the current scheme, so the comparison below finds
            // nothing to change.
            ConfigData.InputType used = Devices.LastActive switch
            {
                ControllerType.Joystick => ConfigData.InputType.Joystick,
                ControllerType.Keyboard or ControllerType.Mouse => ConfigData.InputType.KeyboardMouse,
                _ => ConfigData.InputTypeCurrent,
            };
            // SwapInput announces even an unchanged scheme, so without this test its listeners
            // would be called at each check, every half second.
            if (used != ConfigData.InputTypeCurrent)
                ConfigData.SwapInput(used);

            yield return Wait.RealSeconds(CheckSeconds);
        }
    }
}
