/*
 * Switches input maps when the message hub asks for it and adapts menus to the device last used.
 * SwapMap turns every map off before it enables the wanted one, then sets the pointer and
 * selection to suit. Separately, loopUpdate compares the last active device with the stored one
 * and announces a change. Both paths use FollowController, which acts only in menu maps and relies
 * on the button remembered in selectButton. OnCreate must have fetched the input player before a
 * swap arrives.
 */
namespace Manager;

/// <summary>Keeps exactly one input map on, and with it looks after the pointer and the selected button.</summary>
public sealed class InputRouter : Component
{
    public bool canToggleVideoFormat = true;

    /// <summary>Hides, and so captures, the pointer during play, as looking with a mouse needs.</summary>
    public bool capturePointerInPlay;

    InputPlayer inputPlayer = null!;
    InputNames.Maps currentMap = InputNames.Maps.Default;
    SceneObject? selectButton;
    ControllerType controllerCurrent = ControllerType.Keyboard;

    public void SwapMap(InputNames.Maps map, SceneObject? button)
    {
        inputPlayer.DisableAllMaps();
        currentMap = map;
        if (map != InputNames.Maps.Off)
            inputPlayer.EnableMap(map.ToString());

        if (map == InputNames.Maps.Default)
        {
            SetPointerForPlay();
            UiSelection.Clear();
            selectButton = null;
            return;
        }

        // With every map off there is nothing to point at or select, and the pointer stays as it was.
        if (map == InputNames.Maps.Off)
            return;

        // With a keyboard or pad this selects the previous button again; the call after it then
        // replaces that with the new one.
        FollowController();
        SelectUiButton(button);
    }

    public void SelectUiButton(SceneObject? button)
    {
        // Remembered even while the mouse is in use, so that FollowController can select it once
        // the keyboard or pad takes over.
        selectButton = button;
        if (controllerCurrent == ControllerType.Mouse)
            return;

        UiSelection.Clear();
        // A button that no longer exists counts as none, which leaves nothing selected.
        UiSelection.Select(selectButton.Exists() ? selectButton : null);
    }

    protected override void OnCreate() => inputPlayer = InputPlayer.Main;

    protected override void OnEnable()
    {
        Message.Input.SwapMapEvent += SwapMap;
        Message.Input.SelectButtonSetEvent += SelectUiButton;
    }

    protected override void OnDisable()
    {
        Message.Input.SwapMapEvent -= SwapMap;
        Message.Input.SelectButtonSetEvent -= SelectUiButton;
    }

    protected override void OnStart()
    {
        // A swap may have come before this point; a menu map must then keep the pointer state it
        // has set.
        if (currentMap == InputNames.Maps.Default)
            SetPointerForPlay();

        FrameLoop.Start(loopUpdate, this);
    }

    protected override void OnUpdate()
    {
        if (Devices.Keyboard.WasPressed(Key.F5) && canToggleVideoFormat)
            Message.Config.VideoFormatNext?.Invoke();

        if (Devices.Keyboard.WasPressed(Key.F6))
            Message.Config.CrtToggleEvent?.Invoke();
    }

    void loopUpdate()
    {
        ControllerType controllerCheck = Devices.LastActive;
        if (controllerCheck == controllerCurrent)
            return;

        // Handlers run while controllerCurrent still holds the old device; a menu opened by one is
        // put right by FollowController below.
        Message.Input.ControllerSwapEvent?.Invoke(controllerCheck);
        controllerCurrent = controllerCheck;
        FollowController();
    }

    void FollowController()
    {
        if (currentMap is InputNames.Maps.Default or InputNames.Maps.Off)
            return;

        Pointer.Free();
        if (controllerCurrent == ControllerType.Mouse)
            UiSelection.Clear();
        else
            SelectUiButton(selectButton);
    }

    void SetPointerForPlay()
    {
        Pointer.Free();
        Pointer.Visible = !capturePointerInPlay;
    }
}
