/*
 * Loads a floor and the player for derived tests, which must call Begin before they use Player, R
 * or Give, because Player is null until then.
 */
using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>The shipped player on a bare floor, looking along +Z.</summary>
public abstract class FirstPersonTest : WorldTest
{
    protected FirstPersonPlayer Player { get; private set; } = null!;

    protected pReferences R => Player.R;

    protected void Begin(string more = "", ControllerType device = ControllerType.Mouse)
    {
        // The extra text is appended to a list, so it must consist of further entries at the same
        // level, each beginning with a dash.
        Load("""
            - {name: Floor, layer: Ground, components: {BoxCollider: {size: [20, 1, 20], center: [0, -0.5, 0]}}}
            - {template: player/first-person}

            """ + more);
        Player = new FirstPersonPlayer(device);
        Seconds(0.2f);
    }

    protected ItemInteractable Give(string template)
    {
        var item = Assets.Load<Template>("items/" + template).Spawn(Vector3.One, Quaternion.Identity).Require<ItemInteractable>();
        Frames(2);
        item.Interact();
        Seconds(0.8f);
        return item;
    }
}
