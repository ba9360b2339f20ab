/*
 * Opens and closes the player's controls, interaction, cursor, touch layout, menus and clock as
 * one state gives way to another. Requests arrive through ChangeState, by call or hub event, or
 * from inputs bound while a state lasts, and go to one state machine, whose enter and exit methods
 * bear the state's name. Cutscene_Enter is the shared way to freeze the player, and Normal_Enter
 * opens the four movement gates again.
 */
namespace OrsoloClone;

/// <summary>Decides what the player may do at any moment, and binds the inputs that lead out of each state.</summary>
public sealed partial class PlayerStates : Component
{
    const float CloseUpFieldOfView = 40;
    const float UsualFieldOfView = 70;
    const float ZoomSeconds = 0.5f;

    public enum States
    {
        /// <summary>
        /// Methods such as Menu_Enter and Menu_Exit have no caller here and are tied to these
        /// members by name alone, so rename both together.
        /// </summary>
        Normal, ItemCutscene, Cutscene, MousePuzzle, Hiding, Menu, Inventory, Trapped, StandFromHiding, Dialogue, ArcadeGame, MouseLook,
    }

    [Nearest] public pReferences r = null!;
    public SceneObject MenuCanvas = null!;
    public SceneObject menuPanelMain = null!;
    public SceneObject menuPanelControls = null!;

    static InputPlayer inputPlayer => InputPlayer.Main;

    StateMachine<States> fsm => field ??= new StateMachine<States>(this);

    FirstPersonController Controller => r.firstPersonController;

    public void ChangeState(States newState)
    {
        Log.Info("Change State: " + newState);
        fsm.Change(newState);
    }

    public void LastState() => fsm.Change(fsm.LastState);

    public States StateCheck() => fsm.State;

    protected override void OnStart() => fsm.Change(States.Normal);

    protected override void OnEnable()
    {
        MessagesOrsolo.PlayerStateChangeEvent += ChangeState;
        // Hide stores its two points and the head height before it changes state; a bare change to
        // Hiding would reuse the old ones or find null.
        MessagesOrsolo.HideEnterEvent += Hide;
    }

    protected override void OnDisable()
    {
        MessagesOrsolo.PlayerStateChangeEvent -= ChangeState;
        MessagesOrsolo.HideEnterEvent -= Hide;
    }

    // The menu can be left by loading another scene.
    protected override void OnDestroy()
    {
        // Menu_Enter stopped the clock, which does not belong to one scene: left at 0, it would
        // hold the next one still too.
        if (fsm.State == States.Menu)
            Clock.Scale = 1;
    }

    static void SetTouchLayout(MobileStates layout) => MobileController.instance?.ChangeState(layout);

    /// <summary>
    /// Named methods, not lambdas, so that Off is handed a delegate equal to the one given to On.
    /// </summary>
    void ToNormal() => fsm.Change(States.Normal);

    void ToMenu() => fsm.Change(States.Menu);

    void ToInventory() => fsm.Change(States.Inventory);

    void SetGates(bool open) => Controller.canMove = Controller.canMouseLook = Controller.canJump = Controller.canCrouch = open;

    void AllowInteraction(bool allowed) =>
        r.interactionSystem.Fsm.Change(allowed ? InteractionSystem.States.CanInteract : InteractionSystem.States.CanNotInteract);

    void Zoom(float fieldOfView)
    {
        var camera = r.camera;
        // A zoom still running would write the same field of view: on leaving a close-up within
        // half a second, one would pull to 40 and the other to 70.
        Tween.KillAll(camera);
        Tween.Value(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, ZoomSeconds);
    }

    void Normal_Enter()
    {
        SetGates(open: true);
        r.interactionSystem.UiCanvasToggle(true);
        Controller.mouseLook.SetCursorLock(true);
        SetTouchLayout(MobileStates.DisplayInput);
        inputPlayer.On(InputNames.MenuOn, InputEdge.Pressed, ToMenu);
        inputPlayer.On(InputNames.InventoryUiOn, InputEdge.Pressed, ToInventory);
    }

    void Normal_Exit()
    {
        inputPlayer.Off(InputNames.MenuOn, InputEdge.Pressed, ToMenu);
        inputPlayer.Off(InputNames.InventoryUiOn, InputEdge.Pressed, ToInventory);
    }

    void ItemCutscene_Enter()
    {
        Cutscene_Enter();
        Zoom(CloseUpFieldOfView);
    }

    void ItemCutscene_Exit() => Zoom(UsualFieldOfView);

    /// <summary>
    /// Has no exit of its own: Normal_Enter undoes both steps. A change here also reaches
    /// ItemCutscene, MousePuzzle, Menu, Inventory, Dialogue and ArcadeGame.
    /// </summary>
    void Cutscene_Enter()
    {
        SetGates(open: false);
        r.interactionSystem.UiCanvasToggle(false);
    }

    void MousePuzzle_Enter()
    {
        Cutscene_Enter();
        Controller.mouseLook.SetCursorLock(false);
        SetTouchLayout(MobileStates.OnlyExit);
    }

    void Menu_Enter()
    {
        Cutscene_Enter();
        AllowInteraction(false);
        Controller.mouseLook.SetCursorLock(false);
        SetTouchLayout(MobileStates.NoInput);
        Clock.Scale = 0;
        // Set before the canvas shows, so the menu opens on its main panel even if it was closed
        // on the controls.
        menuPanelMain.SetActive(true);
        menuPanelControls.SetActive(false);
        MenuCanvas.SetActive(true);
        inputPlayer.On(InputNames.MenuOn, InputEdge.Pressed, ToNormal);
    }

    void Menu_Exit()
    {
        AllowInteraction(true);
        Clock.Scale = 1;
        MenuCanvas.SetActive(false);
        inputPlayer.Off(InputNames.MenuOn, InputEdge.Pressed, ToNormal);
    }

    void Inventory_Enter()
    {
        Cutscene_Enter();
        r.inventory.fsm.Change(Inventory.States.InventoryDisplay);
        SetTouchLayout(MobileStates.NoInput);
        inputPlayer.On(InputNames.MenuOn, InputEdge.Pressed, ToMenu);
        inputPlayer.On(InputNames.InventoryUiOn, InputEdge.Pressed, ToNormal);
    }

    void Inventory_Exit()
    {
        inputPlayer.Off(InputNames.MenuOn, InputEdge.Pressed, ToMenu);
        r.inventory.fsm.Change(Inventory.States.Gameplay);
        inputPlayer.Off(InputNames.InventoryUiOn, InputEdge.Pressed, ToNormal);
    }

    void Trapped_Enter() => (Controller.canMove, Controller.canJump, Controller.canCrouch) = (false, false, true);

    /// <summary>
    /// Hands over to Normal at once, from inside its own enter method; under a low ceiling Stand
    /// leaves the player crouched.
    /// </summary>
    void StandFromHiding_Enter()
    {
        Controller.Stand();
        AllowInteraction(true);
        ChangeState(States.Normal);
    }

    void Dialogue_Enter()
    {
        Cutscene_Enter();
        AllowInteraction(false);
    }

    void Dialogue_Exit() => AllowInteraction(true);

    void ArcadeGame_Enter()
    {
        Dialogue_Enter();
        Controller.MouseToggle(false);
    }

    void ArcadeGame_Exit() => AllowInteraction(true);

    void MouseLook_Enter()
    {
        // Shuts all four gates, so it has to come before the look gate is opened again.
        SetGates(open: false);
        Controller.canMouseLook = true;
    }
}
