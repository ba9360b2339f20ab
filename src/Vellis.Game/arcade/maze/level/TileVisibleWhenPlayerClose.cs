/// <summary>Fog: keeps a sprite hidden until the player has once come near it.</summary>
public sealed class TileVisibleWhenPlayerClose : Component
{
    public float distance = 2;

    Transform? player;
    SpriteRenderer renderer = null!;
    Routine? watch;

    public void Reset()
    {
        // Asked for until a player is found. If no manager answers, player stays null, the watch
        // ends at once and the sprite stays hidden until a later Reset asks again.
        if (player == null)
        {
            MessageKesh.RequestPlayerReferenceEvent?.Invoke(zelfa => player = zelfa.Transform);
            renderer = Require<SpriteRenderer>();
        }

        renderer.Enabled = false;
        // An older watch could show the sprite again and would run beside the new one.
        watch?.Stop();
        watch = Scheduler.Run(Watch(), this);
    }

    /// <summary>
    /// Ends at the first approach, so the sprite stays visible after the player leaves, until the
    /// next Reset. Depth is left out of the distance.
    /// </summary>
    IEnumerator<Wait> Watch()
    {
        while (player.Exists())
        {
            if ((player.Position - Transform.Position).XY.Length() < distance)
            {
                renderer.Enabled = true;
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
