/// <summary>Deactivates whatever enters it.</summary>
public sealed class DestroyTrigger : Component
{
    protected override void OnTriggerEnter(Collider other) => other.SceneObject.SetActive(false);
}
