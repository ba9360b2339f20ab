/*
 * Copies the list element at a given position into a variable, after checking that position
 * against the list's bounds.
 */
namespace GraphActions;

/// <summary>Saves one element of a list, counted from 0.</summary>
public sealed class GetElementByIndex<T> : ActionTask
{
    public Param<List<T>> targetList = new();
    public Param<int> index = 0;
    public Param<T> saveAs = new();

    protected override void OnExecute()
    {
        // With three elements, 0 to 2 pass; -1 and 3 leave saveAs unwritten.
        if (index.Value >= 0 && index.Value < targetList.Value.Count)
            saveAs.Value = targetList.Value[index.Value];
        else
            Fail($"{targetList} has no element {index.Value}");
        End();
    }
}
