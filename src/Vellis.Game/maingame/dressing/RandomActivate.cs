namespace OrsoloClone;

/// <summary>Chooses which few of some objects exist in this run.</summary>
public sealed class RandomActivate : Component
{
    public List<SceneObject> activateThese = [];
    public int numberToActivate = 3;

    protected override void OnStart()
    {
        activateThese.ForEach(candidate => candidate.SetActive(false));
        activateThese.Shuffle(UsefulMethods.NewGenerator());
        foreach (var chosen in activateThese.Take(numberToActivate))
            chosen.SetActive(true);
    }
}
