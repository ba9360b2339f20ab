/*
 * Keeps a chosen index into a list of strings and builds the pop-up to pick from afresh at each
 * opening. Open puts a canvas with a window-wide button, a column of row buttons and a modal menu
 * under this object; Close destroys them and takes the selection back. A row's click closes the
 * list, then sets Value, which clamps and reports through OnChanged. Show, run on late update,
 * keeps the label current and shuts the list once the window size differs from the one at opening.
 */
namespace Vellis.Engine;

/// <summary>A choice from a list. It opens on a click or confirm; left and right step through it while it is shut.</summary>
public sealed class UiDropdown : UiWidget
{
    const int ListOrder = 20000;

    [Authored]
    int index;

    SceneObject? list;
    ScreenSize openedAt;

    public List<string> Options = [];

    /// <summary>Shows the chosen option. The list opens at its rectangle and takes its lettering.</summary>
    public UiText Label = null!;

    public Color ListColor = new(0.07f, 0.06f, 0.06f, 1);
    public Color ListHighlight = new(0.5f, 0.06f, 0.05f, 1);

    public SceneEvent<int> OnChanged = new();

    /// <summary>The chosen option's index. Setting another runs <see cref="OnChanged"/>.</summary>
    [Runtime]
    public int Value
    {
        get => index;
        set
        {
            // The comparison comes after clamping: with three options and index 2, setting 3
            // leaves 2 and fires nothing.
            int before = index;
            SetQuietly(value);
            if (index != before)
                OnChanged.Invoke(index);
        }
    }

    public bool IsOpen => list.Exists();

    public void SetQuietly(int value)
    {
        // With no options the upper limit is held at 0, so Clamp never gets a maximum below its
        // minimum.
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        RefreshLabel();
    }

    public void RefreshLabel() => Label.Text = index < Options.Count ? Options[index] : "";

    public void Open()
    {
        if (IsOpen || !IsUsable || Options.Count == 0)
            return;

        // The list has a canvas of its own, so that nothing covers or clips it.
        list = new SceneObject("List", Transform);
        list.SetActive(false);
        openedAt = Display.Size;
        Canvas canvas = list.Add<Canvas>();
        canvas.Order = ListOrder;
        // The same reference size gives both canvases the same scale, so the label's letter size
        // looks alike in the rows.
        canvas.ReferenceSize = GetInParents<Canvas>()!.ReferenceSize;
        UiButton outside = list.Add<UiButton>();
        outside.Navigation = UiNavigation.PointerOnly;
        outside.OnClick.Fired += Close;

        Transform column = NewColumn(canvas);
        for (int option = 0; option < Options.Count; option++)
            AddRow(column, option);

        UiMenu menu = list.Add<UiMenu>();
        menu.Modal = true;
        menu.Back = outside;
        // Rows are added in option order, so the index also finds the chosen option's row.
        menu.First = column.Children[index].SceneObject;
        list.SetActive(true);
        UiSelection.Select(menu.First);
    }

    public void Close()
    {
        if (!list.Exists())
            return;

        list.SetActive(false);
        list.Destroy();
        list = null;
        if (IsUsable)
            Select();
    }

    internal override void Steer(Vector2 direction)
    {
        if (direction.X == 0)
            base.Steer(direction);
        else if (IsUsable)
            Value += (int)direction.X;
    }

    protected override void Show()
    {
        base.Show();
        RefreshLabel();
        if (Display.Size != openedAt)
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnPointerClick(UiPointer pointer) => Open();

    protected override void OnSubmit() => Open();

    Transform NewColumn(Canvas canvas)
    {
        Rect label = UiPlacement.Of(Label.Transform).ScreenRect;
        float height = label.Size.Y * Options.Count;
        // Y points up. The list hangs below the label if it fits, else stands on top: a 40-pixel
        // label with 5 options needs 200, so a label bottom at 300 gives 100, and one at 150 gives
        // 190.
        float bottom = label.Min.Y >= height ? label.Min.Y - height : label.Max.Y;
        SceneObject column = new SceneObject("Options", canvas.Transform);
        UiRect rect = column.Add<UiRect>();
        rect.Anchor = Anchor.BottomLeft;
        rect.Position = new Vector2(label.Min.X, bottom) / canvas.Scale;
        rect.Size = new Vector2(label.Size.X, height) / canvas.Scale;
        // One column with a zero cell size shares the height out equally, making a row as tall as
        // the label.
        column.Add<UiLayout>();
        return column.Transform;
    }

    void AddRow(Transform column, int option)
    {
        SceneObject row = new SceneObject($"Option {option}", column);
        row.Add<UiImage>();
        UiText text = row.Add<UiText>();
        (text.Text, text.Size, text.Color, text.Shrink) = (Options[option], Label.Size, Label.Color, true);
        UiButton button = row.Add<UiButton>();
        (button.NormalTint, button.HighlightTint, button.PressedTint) = (ListColor, ListHighlight, ListHighlight);
        // Closing first means that OnChanged handlers run with the list already gone.
        button.OnClick.Fired += () =>
        {
            Close();
            Value = option;
        };
    }
}
