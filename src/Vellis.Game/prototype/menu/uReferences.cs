namespace MenuOld;

/// <summary>The pages of the tape menu.</summary>
public enum Names { Main, Options, Controls, Quality }

/// <summary>What the confirmation panel asks about.</summary>
public enum ConfirmMode { NewGame, Load, Quit, VideoQuality }

/// <summary>The hub of the tape menu.</summary>
public sealed class uReferences : Component
{
    [Nearest] public MenuMain main = null!;
    [Nearest] public Confirm confirm = null!;
    [Nearest] public Switcher switcher = null!;
    [Nearest] public Selection selection = null!;
    public SceneObject MenuCanvas = null!;
    public SceneObject BackgroundCanvas = null!;
    public SceneObject Background = null!;
    public SceneObject GameTitle = null!;
}

/// <summary>Marks the menu's tape effect.</summary>
public sealed class VideoEffectMenu : Component;
