/// <summary>Shows an item's model close up, through a camera of its own.</summary>
public sealed class ExamineItem3d : Component
{
    public Transform pivotRotater = null!;

    /// <summary>
    /// Looks up a model by its item, while the list beside it holds the same models for switching
    /// them all.
    /// </summary>
    readonly Dictionary<Item, SceneObject> items = [];
    readonly List<SceneObject> models = [];
    Camera cam = null!;

    public void Register(Item item, SceneObject model)
    {
        // The first model registered for an item stays; a second one is neither parented nor
        // listed.
        if (!items.TryAdd(item, model))
            return;

        model.Transform.SetParentZero(pivotRotater);
        models.Add(model);
    }

    public void DisplayItem(Item item)
    {
        // An unregistered item leaves the current view as it was.
        if (!items.TryGetValue(item, out var shown))
            return;

        // The models share one pivot, so the others are hidden to leave a single one in view.
        models.ForEach(model => model.SetActive(model == shown));
        cam.Enabled = true;
        // Undoes the turning of the previous item.
        pivotRotater.Rotation = Quaternion.Identity;
    }

    public void Off() => cam.Enabled = false;

    protected override void OnCreate()
    {
        cam = GetInChildren<Camera>(includeInactive: true)!;
        // Needs the camera found on the line before.
        Off();
    }

    protected override void OnEnable()
    {
        Message.Items.RegisterExamine3dEvent += Register;
        Message.Items.Examine3dEvent += DisplayItem;
        Message.Items.Examine3dOffEvent += Off;
        Message.Scenario.DialogueFinished += Off;
    }

    protected override void OnDisable()
    {
        Message.Items.RegisterExamine3dEvent -= Register;
        Message.Items.Examine3dEvent -= DisplayItem;
        Message.Items.Examine3dOffEvent -= Off;
        Message.Scenario.DialogueFinished -= Off;
    }
}
