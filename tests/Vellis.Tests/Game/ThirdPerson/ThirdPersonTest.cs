/*
 * Loads a floor, an input router and the player template for the tests that derive from it, then
 * wraps the player in a driver for the chosen input device. Begin must run first, because Player
 * is null until then and R and Inventory read through it.
 */
using Humanoid.PlayerCharacter;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>The shipped third-person player on a bare floor, facing +Z.</summary>
public abstract class ThirdPersonTest : WorldTest
{
    protected ThirdPersonPlayer Player { get; private set; } = null!;

    protected pReferences R => Player.R;
    protected Humanoid.Inventory Inventory => R.Inventory!;

    protected void Begin(string more = "", string camera = "Third", ControllerType device = ControllerType.Mouse)
    {
        // With three dollar signs a run of three braces is reserved, hence the space in the
        // NavSurface line. The blank last line ends the list, so that more starts on its own line.
        Load($$$"""
            - {template: ui/input-router}
            - {name: Navigation, components: {NavSurface: {}} }
            - {name: Floor, layer: Ground, components: {BoxCollider: {size: [60, 1, 60], center: [0, -0.5, 0]}} }
            - {template: player/third-person, with: {camera: {{{camera}}} }}

            """ + more);
        Player = new ThirdPersonPlayer(device);
        Seconds(0.3f);
    }

    protected static T Give<T>(string template) where T : Item
    {
        var item = Assets.Load<Template>("carried/" + template).Spawn(Vector3.One, Quaternion.Identity).Require<T>();
        // Lets the spawned item go through two updates before it is announced as picked up.
        Frames(2);
        Message.Scenario.ItemPickupEvent!(item);
        return item;
    }

    protected T Hold<T>(string template) where T : Item
    {
        var item = Give<T>(template);
        Inventory.EquipHand(item);
        return item;
    }
}
