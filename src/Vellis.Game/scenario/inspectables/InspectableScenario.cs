/// <summary>A piece of story that answers when the player inspects its own object.</summary>
public abstract class InspectableScenario : Component, IInspectable
{
    public float maxDistance = 2;

    float IInspectable.MaxDistance => maxDistance;

    public void Inspected(Transform transformInspected)
    {
        if (transformInspected == Transform)
            Answer();
    }

    protected abstract void Answer();

    protected override void OnEnable() => Message.Scenario.InspectEvent += Inspected;

    protected override void OnDisable() => Message.Scenario.InspectEvent -= Inspected;
}
