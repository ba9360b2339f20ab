using OrsoloClone;

public enum MobileStates { DisplayInput, NoInput, OnlyMoveInput, OnlyExit }

/// <summary>The main game's touch layout: it shows the buttons that would do something now. It appears at the first touch.</summary>
public sealed class MobileController : Component
{
    public static MobileController? instance;

    /// <summary>This frame's drag on the look area, in pixels.</summary>
    public static float swipex, swipey;

    /// <summary>Whether the player has hold of a door or a drawer, by the toggle or by a held button.</summary>
    public static bool Grab;

    public UiGroup inputHolder = null!;
    [Nearest] public OrsoloClone.InteractionSystem interact = null!;
    [Nearest] public OrsoloClone.Inventory inv = null!;
    [Nearest] public PlayerStates pStates = null!;
    public FirstPersonController? player;
    public SceneObject GameplayInput = null!;
    public SceneObject OnlyMoveInput = null!;
    public SceneObject OnlyExitInput = null!;
    public FixedTouchField lookTouch = null!;
    public SceneObject DropItem = null!;
    public SceneObject ActionBtn = null!;
    public UiToggle GrabActionBtn = null!;
    public UiToggle CrouchBtn = null!;
    public UiText GrabText = null!;
    public UiText CrouchText = null!;

    public MobileStates currentState { get; private set; }

    public static void GrabEnd()
    {
        Grab = false;
        instance?.GrabActionBtn.SetQuietly(false);
    }

    public void ToggleGrab(bool on) => Grab = on;

    public void ToggleCrouch(bool on) => player!.MobileCrouchStand(stand: !on);

    public void ChangeState(MobileStates state)
    {
        currentState = state;
        GameplayInput.SetActive(state == MobileStates.DisplayInput);
        OnlyMoveInput.SetActive(state == MobileStates.OnlyMoveInput);
        OnlyExitInput.SetActive(state == MobileStates.OnlyExit);
    }

    protected override void OnCreate()
    {
        player ??= pStates.Require<FirstPersonController>();
        if (instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        ControlsSettings.controllerModeEvent += FollowControllerMode;
    }

    // By now the player has loaded the stored options.
    protected override void OnStart() => FollowControllerMode(ControlsSettings._controllerMode);

    protected override void OnDestroy()
    {
        ControlsSettings.controllerModeEvent -= FollowControllerMode;
        if (instance == this)
            (instance, Grab, swipex, swipey) = (null, false, 0, 0);
    }

    protected override void OnUpdate()
    {
        inputHolder.SceneObject.SetActive(Devices.Touch.IsInUse);
        (swipex, swipey) = (lookTouch.TouchDist.X, lookTouch.TouchDist.Y);
        if (!Devices.Touch.IsInUse)
            return;

        foreach (var finger in Devices.Touch.Fingers)
            player!.jumpInput |= finger is { Phase: FingerPhase.Began, TapCount: 2 } && player.canJump;
        ShowButtons();
    }

    void FollowControllerMode(bool on) => inputHolder.Alpha = on ? 0 : 1;

    void ShowButtons()
    {
        GrabActionBtn.SetQuietly(Grab);
        CrouchBtn.SetQuietly(player!.isCrouching);
        GrabText.Text = LanguageManager.GetLocalization(Grab ? "menu_endgrab" : "menu_grab");
        CrouchText.Text = LanguageManager.GetLocalization(CrouchBtn.IsOn ? "menu_stand" : "menu_crouch");
        DropItem.SetActive(inv.EquippedItem != null);

        // The action button is also the way out from under a bed, where nothing is looked at.
        var usesHand = interact.SelfUsableItem != null || pStates.StateCheck() == PlayerStates.States.Hiding;
        var grabs = !usesHand && (Grab || interact.currentlyLookingAt is { isMoveInteractable: true });
        GrabActionBtn.SceneObject.SetActive(grabs);
        ActionBtn.SetActive(usesHand || (!grabs && interact.currentlyLookingAt != null));
    }
}
