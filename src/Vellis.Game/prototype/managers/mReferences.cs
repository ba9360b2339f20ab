namespace Manager;

/// <summary>The hub of the prototype's managers.</summary>
public sealed class mReferences : Component
{
    public MenuOld.MenuMain menu = null!;
    [Nearest] public InputRouter inputRouter = null!;
    public Dialogue.DialogueTreeController dialogueManager = null!;
    public InventoryOld.InventoryMain inventory = null!;
    [Nearest] public mCamera cameraManager = null!;
    [Nearest] public Delay delay = null!;
    public SceneObject TitleScreen = null!;
    public MenuTemp? menuTemp;
}

/// <summary>Marks the place where the player comes back.</summary>
public sealed class Respawn : Component;
