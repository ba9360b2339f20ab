/// <summary>The pause menu of the third-person chapters. Its canvas has one child for each <see cref="MenuType"/>, named after it.</summary>
public sealed partial class Menu : CanvasScreen
{
    public enum MenuType { Main, Options, Quality, Controls, Confirm }

    public enum Button { NewGame, Load, Options, Quit, Quality, Controls, Main, YesConfirm, NoConfirm, Back }

    public enum ConfirmType { NewGame, Quit }

    public string quitTextString = "Eject the tape?";
    public SceneObject confirmPanel = null!;
    public UiText confirmMessage = null!;

    readonly Dictionary<MenuType, SceneObject> menus = [];
    /// <summary>
    /// The button that takes the focus when its menu opens.
    /// </summary>
    readonly Dictionary<MenuType, SceneObject> selectButtonUi = [];
    /// <summary>
    /// Holds a single step back: going from Main to Options stores Main.
    /// </summary>
    MenuType cachedLastMenu;
    MenuType menuCurrent;
    ConfirmType confirmType;

    [Runtime]
    public MenuType MenuCurrent
    {
        get => menuCurrent;
        set
        {
            // The question lies over the menu that asked it, whose panel stays active. The other
            // menus replace each other, and their texts are refreshed as they open.
            if (value == MenuType.Confirm)
            {
                confirmPanel.SetActive(true);
            }
            else
            {
                foreach (var (type, panel) in menus)
                    panel.SetActive(type == value);
                RefreshFields();
            }

            // A question asked twice must not become its own way back.
            if (value != MenuType.Confirm || menuCurrent != MenuType.Confirm)
                cachedLastMenu = menuCurrent;
            // Written last, because the line before stores the old value as the way back.
            menuCurrent = value;
        }
    }

    public void DisplayOn()
    {
        // Stops the game's clock while the menu is open; DisplayOff sets it running again.
        Clock.Scale = 0;
        // Sets the panels and texts before the canvas appears, whatever menu was open last.
        MenuCurrent = MenuType.Main;
        canvas.SetActive(true);
        SwapMap(InputNames.Maps.Ui, selectButtonUi[MenuType.Main]);
    }

    public void DisplayOff()
    {
        // Without this, closing a hidden menu would restart the clock and switch the controls to
        // the game.
        if (!IsShown)
            return;

        Clock.Scale = 1;
        canvas.SetActive(false);
        // A question left open must not still be there at the next opening.
        CloseConfirm();
        SwapMap(InputNames.Maps.Default);
        UiSelection.Clear();
    }

    public void ButtonPressed(Button button)
    {
        switch (button)
        {
            case Button.NewGame: Ask("Start a new game?", ConfirmType.NewGame); break;
            case Button.Quit: Ask(quitTextString, ConfirmType.Quit); break;
            case Button.Options: MenuCurrent = MenuType.Options; break;
            case Button.Quality: MenuCurrent = MenuType.Quality; break;
            case Button.Controls: MenuCurrent = MenuType.Controls; break;
            case Button.Main: MenuCurrent = MenuType.Main; break;
            // The setter stores the menu being left only after this value has been read.
            case Button.Back: MenuCurrent = cachedLastMenu; break;
            case Button.NoConfirm: CloseConfirm(); break;
            case Button.YesConfirm: AnswerYes(); break;
        }

        // Uses menuCurrent after the switch has changed it, so focus lands on the menu now open.
        // When the menu stays the same, its first button is selected again.
        SelectButton(selectButtonUi[menuCurrent]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var type in Enum.GetValues<MenuType>())
        {
            // Panels are found by name, so renaming a MenuType or its child in the scene breaks
            // this lookup with an exception. A new MenuType needs a child of that name with at
            // least one button in it.
            var panel = menus[type] = Transform.Find($"{canvas.Name}/{type}")!.SceneObject;
            selectButtonUi[type] = panel.GetInChildren<UiButton>(includeInactive: true)!.SceneObject;
        }

        // Has to run before the menu first opens, since MenuCurrent refreshes the registered
        // texts.
        FindFields();
    }

    protected override void OnStart() => canvas.SetActive(false);

    protected override void OnEnable()
    {
        MenuButtonUi.PressedEvent += ButtonPressed;
        MenuFieldUi.PressedEvent += FieldPressed;
        Message.Input.ControllerSwapEvent += ControllerSwap;
        InputPlayer.Main.On(InputNames.MenuOn, InputEdge.Pressed, DisplayOn);
        InputPlayer.Main.On(InputNames.MenuOff, InputEdge.Pressed, DisplayOff);
    }

    protected override void OnDisable()
    {
        MenuButtonUi.PressedEvent -= ButtonPressed;
        MenuFieldUi.PressedEvent -= FieldPressed;
        Message.Input.ControllerSwapEvent -= ControllerSwap;
        InputPlayer.Main.Off(InputNames.MenuOn, InputEdge.Pressed, DisplayOn);
        InputPlayer.Main.Off(InputNames.MenuOff, InputEdge.Pressed, DisplayOff);
    }

    void Ask(string question, ConfirmType type)
    {
        // Kept until the answer, because the YesConfirm button does not say which question it
        // answers.
        confirmType = type;
        confirmMessage.Text = question.ToUpperInvariant();
        MenuCurrent = MenuType.Confirm;
    }

    void CloseConfirm()
    {
        confirmPanel.SetActive(false);
        // While a question is open, cachedLastMenu is the menu it was asked from: quitting from
        // Main stores Main, and answering no returns there.
        MenuCurrent = cachedLastMenu;
    }

    void AnswerYes()
    {
        // Whatever is not Quit restarts the chapter, so a new ConfirmType needs its own branch
        // here.
        if (confirmType == ConfirmType.Quit)
        {
            Global.Manager.LeaveChapter();
            return;
        }

        Log.Info("New Game");
        Global.Manager.RestartChapter();
    }
}
