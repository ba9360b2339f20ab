/// <summary>Deactivates the objects with one tag that enter it.</summary>
public sealed class SetActiveFalseTrigger : Component
{
    public string tagToTrigger = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(tagToTrigger))
            other.SceneObject.SetActive(false);
    }
}
