/*
 * Tests the interface from layout and text up to keyboard, mouse and touch. Layout cases compare
 * exact rectangles and line breaks; input cases load a page, send device events, run frames so
 * that the events are handled, and then read clicks, selection or game actions. Buttons is the
 * page that the menu tests share.
 */
using Vellis.Dev;

namespace Vellis.Tests;

public sealed class InterfaceTests : WorldTest
{
    /// <summary>
    /// Locked and Hidden stand between One and Two on purpose: moving down from One must pass both.
    /// </summary>
    const string Buttons = """
        - components: {Canvas: {}, UiMenu: {}}
          name: Page
          children:
            - template: ui/column
              children:
                - {name: One, template: ui/button}
                - {name: Locked, template: ui/button, components: {UiButton: {interactable: false}}}
                - {name: Hidden, template: ui/button, active: false}
                - {name: Two, template: ui/button}
                - {name: List, template: ui/dropdown, with: {options: [a, b, c]}}
        """;

    /// <summary>
    /// The first case has its right edge at 1280 - 10 and its top at 720 - 20, hence (1170, 650).
    /// Doubling the window doubles offsets and sizes, while widening it alone changes only where
    /// the anchor lies. With FillBottom the size is added to the parent's width: 1280 - 80 = 1200,
    /// starting at 40 - 10 = 30.
    /// </summary>
    [Theory]
    [InlineData("anchor: TopRight, size: [100, 50]", 1280, 720, 1170, 650, 100, 50)]
    [InlineData("anchor: TopRight, size: [100, 50]", 2560, 1440, 2340, 1300, 200, 100)]
    [InlineData("anchor: TopRight, size: [100, 50]", 2000, 720, 1890, 650, 100, 50)]
    [InlineData("anchor: FillBottom, size: [-80, 50]", 1280, 720, 30, -20, 1200, 50)]
    [InlineData("size: [100, 50], pivot: [0, 0]", 1280, 720, 630, 340, 100, 50)]
    public void RectanglesFollowTheirAnchorsAndTheWindow(string rect, int width, int height, float x, float y, float w, float h)
    {
        Display.SetResolution(width, height, fullScreen: false);
        Load("- {components: {Canvas: {}}, name: C, children: [{name: R, position: [-10, -20, 0], components: {UiRect: {" + rect + "}}}]}");
        Assert.Equal(new Rect(x, y, w, h), The<UiRect>().ScreenRect);
    }

    /// <summary>
    /// Latin letters here are 8 wide, so 64 holds eight, and a word too long for a line is split.
    /// The Japanese ones are 16 wide: four fit, but the full stop may not open a line, so the
    /// letter before it moves down as well. "&lt;3" is no tag and stays as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two |three")]
    [InlineData("abcdefghijk", "abcdefgh|ijk")]
    [InlineData("<color=#ff0000><i>a</i></color> <3\nb", "a <3\n|b")]
    [InlineData("あいうえ。お", "あいう|え。お")]
    public void TextWrapsAtWordsAndNeverBeforeAFullStop(string text, string lines)
    {
        var layout = new TextLayout();
        layout.Read(text, 16, 1, rich: true);
        layout.Arrange(new Vector2(64, 100), Vector2.UnitY, wrap: true, 1);
        Assert.Equal(lines, string.Join('|', layout.Letters.GroupBy(l => l.Pen.Y).Select(line => string.Concat(line.Select(l => l.Character)))));
    }

    [Fact]
    public void TagsNestAndOneLeftOpenLasts()
    {
        var layout = new TextLayout();
        layout.Read("a<color=#ff0000>b<b>c</b></color>d<i>e", 16, 1, rich: true);
        TextStyle plain = new(16), red = plain with { Color = Color.Red };
        // One style for each of the letters a to e: closing the colour returns d to plain, and the
        // unclosed italic runs to the end.
        Assert.Equal([plain, red, red with { Bold = true }, plain, plain with { Italic = true }], layout.Letters.Select(l => l.Style));
    }

    [Fact]
    public void KeysSkipWhatCannotBeUsedAndAMenuKeepsItsPressFromTheGame()
    {
        Load(Buttons);
        int clicks = 0, jumps = 0;
        The<UiButton>("Two").OnClick.Fired += () => clicks++;
        InputPlayer.Main.On("Jump", InputEdge.Pressed, () => jumps++);
        Frames();
        Devices.Keyboard.Tap(Key.Down);
        Frames(2);
        Devices.Keyboard.Tap(Key.Space);
        Frames(2);
        // Space must click the selected button once and must not also reach the game as Jump.
        Assert.Equal(("Two", 1, 0), (UiSelection.Current?.Name, clicks, jumps));
    }

    [Fact]
    public void ThePressThatBringsAChoiceUpDoesNotAnswerItAndTheNextDoes()
    {
        Load(Buttons);
        int clicks = 0;
        The<UiButton>("One").OnClick.Fired += () => clicks++;
        // Starts with nothing selected, so that the key is already down when the choice appears.
        UiSelection.Clear();
        Frames();

        // The key goes down while the frame that puts the choice up is under way.
        Devices.Keyboard.Press(Key.Enter);
        UiSelection.Select(Named("One"));
        // The key stays down for several frames and is then let go, so neither the hold nor the
        // release may count as an answer.
        Frames(3);
        Devices.Keyboard.Release(Key.Enter);
        Frames();
        Assert.Equal(0, clicks);

        Devices.Keyboard.Tap(Key.Enter);
        Frames(2);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(ControllerType.Mouse)]
    [InlineData(ControllerType.Touch)]
    public void AClickMustBeginAndEndOnAnUncoveredUsableButton(ControllerType device)
    {
        Load(Buttons);
        var player = new MenuPlayer(device);
        var clicked = new List<string>();
        foreach (UiButton button in SceneObject.FindComponents<UiButton>())
            button.OnClick.Fired += () => clicked.Add(button.SceneObject.Name);

        Vector2 At(string name) => The<UiWidget>(name).Placement.ScreenCenter;
        // Begins on one button and ends on another, so neither is clicked.
        player.Drag(At("One"), At("Two"));
        player.Click(At("Locked"));
        player.Press("List");
        // The open list takes this click and only closes; the same click counts below once nothing
        // is in the way.
        player.Click(At("One"));
        Assert.False(The<UiDropdown>().IsOpen);
        Assert.Empty(clicked);

        player.Click(At("One"));
        Assert.Equal(["One"], clicked);
    }

    [Fact]
    public void TwoFingersDriveTwoControlsAndAHiddenControlLetsGo()
    {
        Load("""
            - name: Touch
              components: {Canvas: {}}
              children:
                - {template: ui/touch-stick}
                - {template: ui/touch-button, with: {action: Jump}}
            """);
        Devices.Touch.Press(1, new Vector2(110, 215));
        Devices.Touch.Press(2, new Vector2(1230, 50));
        Frames(2);
        Assert.True(InputPlayer.Main.WasPressed("Jump"));
        // The first finger lands high enough on the stick for a full push up, while the second
        // holds the button.
        Assert.Equal(1, InputPlayer.Main.Axis("Move Vertical"), 0.001f);

        // Both fingers are still down. Without letting go here, the hidden controls would leave
        // Jump held and the player walking.
        Named("Touch").SetActive(false);
        Frames();
        Assert.True(InputPlayer.Main.WasReleased("Jump"));
        Assert.Equal(0, InputPlayer.Main.Axis("Move Vertical"));
    }

    [Fact]
    public void ALookPadAppearsAtTheFirstTouchAndThenTurnsTheView()
    {
        Load("""
            - name: Touch
              components: {Canvas: {}, UiTouchOnly: {controls: Look}}
              children: [{name: Look, components: {UiActionPad: {}}}]
            """);
        // The pad stays off until touch is the device in use, which PressAnything brings about.
        Assert.False(Named("Look").IsActive);

        new MenuPlayer(ControllerType.Touch).PressAnything();
        Devices.Touch.Press(1, new Vector2(600, 300));
        Devices.Touch.MoveTo(1, new Vector2(700, 300));
        Frames(3);
        Assert.True(InputPlayer.Main.Axis("Look Horizontal") > 5);
        Frames();
        // The pad reports movement, not position: the finger is still down but at rest, so the
        // axis returns to 0.
        Assert.Equal(0, InputPlayer.Main.Axis("Look Horizontal"));
    }
}
