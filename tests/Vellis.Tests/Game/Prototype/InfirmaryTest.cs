/*
 * Opens the prototype scene afresh for each test, since xUnit constructs the class once per test,
 * and gives derived tests short ways to reach the player and her bag, hand her items, read
 * messages and place her.
 */
using InventoryOld;
using ItemOld;

namespace Vellis.Tests.Game;

/// <summary>The prototype's own scene, begun as a new game, with nobody hunting her.</summary>
public abstract class InfirmaryTest : WorldTest
{
    protected InfirmaryTest()
    {
        // Set first, so that the flag already stands when the scene opens.
        GameData.NewGame = true;
        Scenes.Open("Prototype");
        Frames(3);
        Named("Killers").SetActive(false);
    }

    protected static PlayerNew.pReferencesOld Nora => The<PlayerNew.pReferencesOld>();
    protected static inReferences Bag => The<inReferences>();

    /// <summary>
    /// Stops at the first empty slot, so anything after a gap is not listed.
    /// </summary>
    protected static string Contents => string.Join(", ", Bag.data.Slots.TakeWhile(slot => slot.ItemMine is not null)
        .Select(slot => $"{slot.ItemMine!.Name} {slot.Amount}"));

    /// <summary>
    /// Fails the test at once if the bag refuses the item.
    /// </summary>
    protected static ItemMain Give(string kind, int amount = 1)
    {
        SceneObject pickup = Assets.Load<Template>($"prototype/items/{kind}").Spawn();
        pickup.SetActive(false);
        Assert.True(Bag.items.AddItem(pickup.Require<ItemMain>(), amount));
        return pickup.Require<ItemMain>();
    }

    /// <summary>The inventory's message, once it has been typed.</summary>
    protected static string Said()
    {
        Seconds(1);
        return Bag.InventoryText.Text;
    }

    protected static void Stand(float x, float z, float yaw)
    {
        Nora.Transform.SetPose(new Vector3(x, 0, z), Rotations.Euler(0, yaw, 0));
        Frames(3);
    }
}
