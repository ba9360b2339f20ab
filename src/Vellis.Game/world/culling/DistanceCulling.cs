/// <summary>What the containers that hide their distant contents have in common.</summary>
public static class DistanceCulling
{
    /// <summary>Everything below a container, at any depth, parents before their children.</summary>
    public static IEnumerable<Transform> Below(Transform container) =>
        container.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>For ever: shows what is in reach of the player, hides the rest, and pauses.</summary>
    public static IEnumerator<Wait> Run(Transform[] things, Transform player, float reach, float pause)
    {
        while (player.Exists())
        {
            foreach (var thing in things)
            {
                if (thing.Exists())
                    thing.SceneObject.SetActive(Vector3.Distance(thing.Position, player.Position) <= reach);
            }

            yield return Wait.Seconds(pause);
            yield return Wait.Frame;
        }
    }
}
