/*
 * Checks the inventory screen where something stands in the way: a full bag, an item refused, a
 * slot just emptied. The tests work it through its buttons, as a player would, and tell from the
 * booth camera whether an item is being examined.
 */
namespace Vellis.Tests;

public sealed class InventoryScreenTests : StoryTest
{
    [Fact]
    public void APuzzleKeepsItsItemUntilThereIsRoomForIt()
    {
        Begin();
        Give("Key");
        Player.Approach("Lock");
        Player.UseItem("Key");
        Player.Listen();
        Assert.True(Named("Prize").IsActive);
        Assert.False(Player.Carries("Key"));

        var puzzle = The<PuzzleScenario>();
        // The key was spent on the lock, so these four fill the bag, and the puzzle has to hold on
        // to its item until the pills are dropped.
        Give("Pistol", "Pills", "Compass", "Flashlight");
        puzzle.TakeUsedItem();
        Assert.NotNull(puzzle.UsedItem);

        Player.Listen();
        Player.DropItem("Pills");
        puzzle.TakeUsedItem();
        Assert.Null(puzzle.UsedItem);
        Assert.True(Player.Carries("Key"));
    }

    [Theory]
    [InlineData(ControllerType.Mouse)]
    [InlineData(ControllerType.Joystick)]
    public void TheScreenOutlivesARefusalAndAnEmptiedSlot(ControllerType device)
    {
        Begin(device);
        Give("Pistol", "Key");
        Player.SelectItem("Key");
        Player.Press("Use");
        Player.UntilLine("Can't use this here");
        Player.Advance();
        Assert.False(Player.HasControl);

        Player.Press("Drop");
        // Slots count from 0, so this is the one the key has just left, and examining it must not
        // start the booth camera.
        Player.Press("Slot 1");
        Player.Press("Examine");
        Assert.False(The<Camera>("Booth camera").Enabled);

        Player.ExamineItem("Pistol", () => Assert.True(The<Camera>("Booth camera").Enabled));
        Assert.False(The<Camera>("Booth camera").Enabled);
        Assert.True(Player.HasControl);
    }
}
