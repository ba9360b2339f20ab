/// <summary>Gives each copy of the contestant hair of her own, and sometimes glasses.</summary>
public sealed class HairStyleRandom : Component
{
    const float GlassesPercent = 20;

    /// <summary>Each direct child is one style.</summary>
    public Transform hairParent = null!;
    public Transform glassesParent = null!;
    public List<Color> colors = [];

    /// <summary>
    /// The key is the object to switch on or off, and the value is the renderer below it that takes
    /// the colour.
    /// </summary>
    readonly Dictionary<SceneObject, Renderer> hairStyles = [];
    readonly Dictionary<SceneObject, Renderer> glasses = [];

    public SceneObject currentHair { get; private set; } = null!;
    public SceneObject? currentGlasses { get; private set; }

    protected override void OnEnable()
    {
        // RetryDeathTAMSK raises both events: the first at a respawn, the second while it dresses
        // a corpse. They are answered only while this component is enabled.
        Message.Tamsk.HairStyleChangeRandomEvent += HairStyleChangeRandom;
        Message.Tamsk.HairStyleDuplicateAndCallbackCallback += DuplicateModelsAndCallbackReference;
    }

    protected override void OnDisable()
    {
        Message.Tamsk.HairStyleChangeRandomEvent -= HairStyleChangeRandom;
        Message.Tamsk.HairStyleDuplicateAndCallbackCallback -= DuplicateModelsAndCallbackReference;
    }

    protected override void OnStart()
    {
        Gather(hairParent, hairStyles);
        Gather(glassesParent, glasses);
        HairStyleChangeRandom();
    }

    static void Gather(Transform parent, Dictionary<SceneObject, Renderer> into)
    {
        // Styles may be switched off in the scene, so inactive children are searched too. Each
        // style needs a renderer somewhere below it, as WearOneOf uses it without a check.
        foreach (var child in parent.Children)
            into[child.SceneObject] = child.GetInChildren<Renderer>(includeInactive: true)!;
    }

    void HairStyleChangeRandom()
    {
        // Switching off every look, not just the current one, also clears whatever the scene had
        // left on before the first choice.
        foreach (var look in hairStyles.Keys.Concat(glasses.Keys))
            look.SetActive(false);

        currentHair = WearOneOf(hairStyles);
        // Null records that this copy wears no glasses, and DuplicateModelsAndCallbackReference
        // then leaves them out.
        currentGlasses = Probability.Calculate(GlassesPercent) ? WearOneOf(glasses) : null;
    }

    SceneObject WearOneOf(Dictionary<SceneObject, Renderer> looks)
    {
        var look = looks.RandomKey();
        look.SetActive(true);
        looks[look].OwnMaterial().Color = colors.Random();
        return look;
    }

    void DuplicateModelsAndCallbackReference(Action<List<Transform>> callback)
    {
        // The copies are made and handed over before the event call returns, so they show the hair
        // worn at that moment. They start at the origin, and the receiver has to attach and scale
        // them.
        List<Transform> copies = [Duplicate(currentHair)];
        if (currentGlasses != null)
            copies.Add(Duplicate(currentGlasses));
        callback(copies);
    }

    static Transform Duplicate(SceneObject look) => look.Copy(Vector3.Zero, Quaternion.Identity).Transform;
}
