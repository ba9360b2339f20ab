namespace Vellis.Engine;

interface ICondition
{
    bool Check();
    void SetEnabled(bool enabled);
}

sealed class NotCondition(ICondition inner) : ICondition
{
    public bool Check() => !inner.Check();

    public void SetEnabled(bool enabled) => inner.SetEnabled(enabled);
}

/// <summary>All of its conditions, or any of them; it asks no more of them than it must.</summary>
sealed class GroupCondition(ICondition[] parts, bool needsAll) : ICondition
{
    public bool Check()
    {
        foreach (var part in parts)
        {
            if (part.Check() != needsAll)
                return !needsAll;
        }

        return needsAll;
    }

    public void SetEnabled(bool enabled)
    {
        foreach (var part in parts)
            part.SetEnabled(enabled);
    }
}
