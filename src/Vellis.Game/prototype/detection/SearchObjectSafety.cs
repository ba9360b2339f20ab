/// <summary>Once started, drops its object at a safe place whenever it has fallen out of the level.</summary>
public sealed class SearchObjectSafety : Component
{
    const float LostBelow = -100;

    public Transform SafetyTransform = null!;
    [Nearest] public RigidBody rigidbodyMine = null!;

    public IEnumerator<Wait> safety()
    {
        while (true)
        {
            if (Transform.Position.Y < LostBelow)
            {
                rigidbodyMine.SetLoose(false);
                yield return Wait.Frame;
                Transform.Position = SafetyTransform.Position;
                yield return Wait.Frame;
                rigidbodyMine.SetLoose(true);
            }

            yield return Wait.Seconds(1);
        }
    }
}
