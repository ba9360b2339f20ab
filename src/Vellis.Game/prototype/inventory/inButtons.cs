/*
 * Turns a click on an inventory button into the static event that matches its TypeMine, so the
 * button needs no reference to inActions, which listens.
 */
namespace InventoryOld;

/// <summary>One command button of the inventory.</summary>
public sealed class inButtons : Component
{
    public enum Type { Use, Examine, Drop, Combine, Equip }

    public static Action? UseClickEvent;
    public static Action? ExamineClickEvent;
    public static Action? DropClickEvent;
    public static Action? CombineEvent;

    public Type TypeMine;
    [Nearest] public UiButton ButtonMine = null!;

    protected override void OnStart() => ButtonMine.OnClick.Fired += Clicked;

    void Clicked()
    {
        // Equip has no event and gives null, as does an event without listeners; the click then
        // does nothing.
        Action? command = TypeMine switch
        {
            Type.Use => UseClickEvent,
            Type.Examine => ExamineClickEvent,
            Type.Drop => DropClickEvent,
            Type.Combine => CombineEvent,
            _ => null,
        };
        command?.Invoke();
    }
}
