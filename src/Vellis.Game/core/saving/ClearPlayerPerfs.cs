/// <summary>Wipes every stored preference when its switch is set.</summary>
public sealed class ClearPlayerPerfs : Component
{
    public bool Delete;

    protected override void OnUpdate()
    {
        if (!Delete)
            return;

        Preferences.DeleteAll();
        Log.Info("Perfs cleared");
        Delete = false;
    }
}
