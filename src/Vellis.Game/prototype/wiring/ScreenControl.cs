namespace Manager;

/// <summary>Opens the menu and the inventory, and holds the player still while any screen is up or she is dead.</summary>
public sealed class ScreenControl : Component
{
    [Nearest] public mReferences r = null!;
    [Nearest] public Dead dead = null!;
    public SceneObject endScreen = null!;
    public Canvas display = null!;

    /// <summary>Whether the menu can be closed again; not before there is a game to go back to.</summary>
    public bool playing;

    InputNames.Maps held = InputNames.Maps.Default;

    bool InventoryOpen => r.inventory.InventoryCanvas.IsActiveSelf;

    /// <summary>Shows the dialogue box for a running tree, or gives control back after it.</summary>
    public void Talk(bool talking)
    {
        r.dialogueManager.CanvasActive = talking;
        held = InputNames.Maps.Default;
        r.inputRouter.SwapMap(talking ? InputNames.Maps.Ui : InputNames.Maps.Default, null);
    }

    protected override void OnEnable() => Scenario.ScenarioMain.ScenarioEvent += Talk;

    protected override void OnDisable() => Scenario.ScenarioMain.ScenarioEvent -= Talk;

    protected override void OnUpdate()
    {
        if (dead.IsDead)
            Interrupt();
        else if (playing && !endScreen.IsActiveSelf)
            ReadButtons(InputPlayer.Main);

        display.Enabled = !dead.IsDead;
        // Between a death and its panel there is nothing to do, nor anything for the pointer to point at.
        var map = dead.IsDead && !dead.DeadCanavs.IsActiveSelf ? InputNames.Maps.Off
            : r.menu.MenuCurrent || InventoryOpen || dead.IsDead || endScreen.IsActiveSelf ? InputNames.Maps.Ui
            : InputNames.Maps.Default;
        if (map == held)
            return;

        held = map;
        r.inputRouter.SwapMap(map, UiSelection.Current);
    }

    void ReadButtons(InputPlayer input)
    {
        if (r.menu.MenuCurrent ? input.WasPressed(InputNames.MenuOff) : input.WasPressed(InputNames.MenuOn))
            r.menu.MenuToggleFreeze();
        else if (InventoryOpen && input.WasPressed(InputNames.InventoryUiOff))
            CloseInventory();
        else if (input.WasPressed(InputNames.InventoryUiOn))
            r.inventory.TurnOn();
    }

    void CloseInventory()
    {
        r.inventory.r.examine.ExamineOff();
        r.inventory.TurnOff();
    }

    /// <summary>Time runs on behind the inventory, a document and the dialogue, so death can come in the middle of one.</summary>
    void Interrupt()
    {
        if (InventoryOpen)
            CloseInventory();

        Message.Scenario.ReadDocumentOffEvent?.Invoke(false);
        if (!r.dialogueManager.CanvasActive)
            return;

        foreach (DialogueTree tree in Scenes.ActiveObjects().SelectMany(found => found.GetAll<DialogueTree>()).ToList())
        {
            if (tree.IsRunning)
                tree.Stop(false);
        }

        Talk(false);
        dead.GameCamera.SetActive(false);
    }
}
