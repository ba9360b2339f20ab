/*
 * Works the slot inventory through its click handlers and checks the contents, the message shown
 * and the effect on the player's equipment. The constructor opens the bag, and Give fills slots in
 * order, so the slot numbers in a test follow from the order of its Give calls. Tests that fire a
 * weapon close the bag first and hold the right mouse button before they shoot.
 */
using ItemOld;
using Scenario;

namespace Vellis.Tests.Game;

public sealed class SlotInventoryTests : InfirmaryTest
{
    public SlotInventoryTests() => Bag.main.TurnOn();

    /// <summary>
    /// The pistol holds 10, so 4 loaded and 8 spare give 10 with 2 left over, while 3 spare give 7
    /// and empty the ammo slot. Slots 5 and 99 hold nothing to combine with: the prompt stays, yet
    /// combining ends.
    /// </summary>
    [Theory]
    [InlineData(4, 8, 1, "Pistol 10, Ammo 2", "Reloaded")]
    [InlineData(4, 3, 1, "Pistol 7", "Reloaded")]
    [InlineData(10, 3, 1, "Pistol 10, Ammo 3", "The pistol is full")]
    [InlineData(4, 3, 0, "Pistol 4, Ammo 3", "Same item")]
    [InlineData(4, 3, 5, "Pistol 4, Ammo 3", "With?")]
    [InlineData(4, 3, 99, "Pistol 4, Ammo 3", "With?")]
    public void CombiningLoadsThePistol(int loaded, int spare, int secondSlot, string contents, string message)
    {
        Give("pistol", loaded);
        Give("ammo", spare);
        Bag.actions.SlotClick(0);
        Bag.actions.CombineClick();
        Bag.actions.SlotClick(secondSlot);
        Assert.Equal((contents, message, false), (Contents, Said(), Bag.actions.combineState));
    }

    [Fact]
    public void TwoPistolsWithoutAmmunitionDoNotCombine()
    {
        Give("pistol", 3);
        Give("pistol", 4);
        Bag.actions.SlotClick(0);
        Bag.actions.CombineClick();
        Bag.actions.SlotClick(1);
        Assert.Equal(("Pistol 3, Pistol 4", false), (Contents, Bag.actions.combineState));
    }

    [Fact]
    public void EquippingOneWeaponPutsTheOtherAway()
    {
        Give("pistol");
        Give("knife");
        // The order 0, 1, 0 tries the swap in both directions, from pistol to knife and back.
        foreach (int slot in (int[])[0, 1, 0])
        {
            Bag.actions.SlotClick(slot);
            Bag.actions.UseClick();
            Frames(2);
            Assert.Equal((slot == 0, slot == 1), (Nora.pistol.Equipped, Nora.knife.Equipped));
        }
    }

    [Fact]
    public void ADropTakesFromTheSelectedSlotAndCanBePickedUpAgain()
    {
        Give("pistol", 3);
        Give("pistol", 8);
        Give("ammo", 2);
        Give("ammo", 2);
        // Pistols take a slot each and ammunition stacks, so slot 1 is the pistol with 8 rounds.
        // Using it first makes the drop take it out of her hand as well.
        Bag.actions.SlotClick(1);
        Bag.actions.UseClick();
        Bag.actions.DropClick();
        Frames(3);
        Assert.Equal("Pistol 3, Ammo 4", Contents);
        Assert.False(Nora.pistol.Equipped);

        Nora.inspect.NormalInspect();
        Assert.Equal("Pistol 3, Ammo 4, Pistol 8", Contents);
    }

    [Fact]
    public void AFullInventoryLeavesTheItemLying()
    {
        // One knife for each slot fills the bag, which relies on knives not stacking.
        for (int i = 0; i < Bag.data.Slots.Count; i++)
            Give("knife");

        Stand(8.1f, 5.7f, 0);
        // Makes sure that the flashlight is within reach, so that the failed pick-up can only be
        // due to the full bag.
        Assert.Equal("Flashlight", Nora.inspect.InspectEnvironment()?.SceneObject.Name);
        Nora.inspect.NormalInspect();
        Assert.True(Nora.inspect.closestScenario!.SceneObject.IsActive);
    }

    /// <summary>
    /// A kit gives 50 points up to a limit of 100: 20 becomes 70, and 95 stops at 100. At full
    /// health the kit is kept.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "First Aid Kit 2", "My health is full")]
    [InlineData(95, 100, "First Aid Kit 1", "Used First Aid Kit")]
    [InlineData(20, 70, "First Aid Kit 1", "Used First Aid Kit")]
    public void AKitIsSpentOnlyOnAWound(int before, int after, string contents, string message)
    {
        Give("first-aid", 2);
        Nora.health.HealthMeter = before;
        Bag.actions.SlotClick(0);
        Bag.actions.UseClick();
        Assert.Equal((message, after, contents), (Said(), Nora.health.HealthMeter, Contents));
    }

    /// <summary>
    /// The last two rows share one spot and direction, so only the item decides. A fit shows no
    /// message, uses up the item and frees the door's body.
    /// </summary>
    [Theory]
    [InlineData("ward-key", 5, 4, 0, false)]
    [InlineData("ward-key", 7.2f, 5.7f, 0, false)]
    [InlineData("handle", 9.2f, 4.5f, 90, false)]
    [InlineData("ward-key", 9.2f, 4.5f, 90, true)]
    public void OnlyTheThingInFrontOfHerAnswersAnItem(string item, float x, float z, float yaw, bool fits)
    {
        Give(item);
        Stand(x, z, yaw);
        Bag.actions.SlotClick(0);
        Bag.actions.UseClick();
        Assert.Equal(fits ? "" : "Can't use this here", Said());
        Assert.Equal((fits, fits), (Contents == "", !The<LockedDoor>().Door.IsKinematic));
    }

    [Fact]
    public void ThePistolKeepsItsRateAndItsLastRound()
    {
        Give("pistol", 3).Use();
        Bag.main.TurnOff();
        Frames(3);
        Devices.Mouse.Press(MouseButton.Right);
        Seconds(0.3f);
        // The shots fall at 0, 0.2, 0.6 and 1.2 seconds. The second comes too soon and costs
        // nothing; the fourth has waited as long as the third did, so it is the last round that is
        // held back.
        List<string> after = [];
        foreach (float pause in (float[])[0.2f, 0.4f, 0.6f, 0.6f])
        {
            Nora.pistol.Fire();
            after.Add(Contents);
            Seconds(pause);
        }

        Assert.Equal(["Pistol 2", "Pistol 2", "Pistol 1", "Pistol 1"], after);
    }

    [Theory]
    [InlineData("knife", 1)]
    [InlineData("pistol", 0.8f)]
    [InlineData("pistol", 4)]
    public void AnAimedWeaponHurtsAKillerWhoStandsBeforeHer(string weapon, float distance)
    {
        Give(weapon, 5).Use();
        Bag.main.TurnOff();
        Named("Killers").SetActive(true);
        Frames(10);
        var killer = The<AgentOld.aReferences>();
        killer.Transform.Position = Nora.Transform.Position + new Vector3(0.25f, 0, distance);
        Devices.Mouse.Press(MouseButton.Right);
        Seconds(0.5f);
        Devices.Mouse.Tap(MouseButton.Left);
        Seconds(0.5f);
        Assert.Equal(85, killer.health.HealthMeter);
    }

    [Fact]
    public void PuttingTheFlashlightAwayPutsItOut()
    {
        ItemMain torch = Give("flashlight");
        Nora.flashlight.TogglePower();
        Assert.False(Nora.flashlight.LightMine.IsActive);
        torch.Use();
        Frames(2);
        Nora.flashlight.TogglePower();
        Assert.True(Nora.flashlight.LightMine.IsActive);
        // Using the torch twice puts it away and takes it out again. It comes back equipped but
        // dark, so putting it away must have switched it off.
        torch.Use();
        torch.Use();
        Frames(2);
        Assert.Equal((true, false), (Nora.flashlight.Equipped, Nora.flashlight.LightMine.IsActive));
    }
}
