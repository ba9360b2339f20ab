namespace Global;

/// <summary>The parts of a building, which <see cref="LightOccusionTrigger"/> volumes switch on one by one and off together.</summary>
public sealed class RenderBuildingController : Component
{
    const int StartingGroup = 2;

    public RenderGroup[] RenderGroups = [];

    public void ToggleGroup(int group)
    {
        if (group >= 0)
        {
            RenderGroups[group].Toggle = true;
            return;
        }

        foreach (var each in RenderGroups)
            each.Toggle = false;
    }

    protected override void OnEnable() => LightOccusionTrigger.LightOccusionEvent += ToggleGroup;

    protected override void OnDisable() => LightOccusionTrigger.LightOccusionEvent -= ToggleGroup;

    protected override void OnStart() => ToggleGroup(StartingGroup);

    /// <summary>Objects that are shown and hidden together.</summary>
    public sealed class RenderGroup
    {
        public SceneObject[] RenderedObjects = [];

        bool toggle;

        [Runtime]
        public bool Toggle
        {
            get => toggle;
            set
            {
                toggle = value;
                foreach (var rendered in RenderedObjects)
                    rendered.SetActive(value);
            }
        }
    }
}
