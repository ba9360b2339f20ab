/// <summary>Switches other components on or off as this one is created, enabled or started.</summary>
public sealed class EnableComponentStart : Component
{
    public ComponentChange[] components = [];

    protected override void OnCreate() => Apply(Enums.Order.AtCreation);

    protected override void OnEnable() => Apply(Enums.Order.WhenEnabled);

    protected override void OnStart() => Apply(Enums.Order.AtStart);

    /// <summary>
    /// Runs through the whole list at each of the three moments and touches only the entries set
    /// for that one. Entries apply in array order, so the last one wins when two name the same
    /// component at the same moment.
    /// </summary>
    void Apply(Enums.Order moment)
    {
        foreach (ComponentChange change in components)
        {
            if (change.time == moment)
                change.component.Enabled = change.status == Enums.ToggleEnable.Enable;
        }
    }

    public sealed class ComponentChange
    {
        public Component component = null!;
        public Enums.Order time;
        public Enums.ToggleEnable status;
    }
}
