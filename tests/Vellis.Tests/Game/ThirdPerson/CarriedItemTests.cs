/*
 * Exercises what a third-person player carries: picking up, cycling, dropping, aiming, firing,
 * reloading, swinging and clipping on. Tests call Begin for the scene and the player, Give or Hold
 * to hand over an item, then press inputs and let time run before they read the item, the
 * inventory and the aim. Some set fields or call Inventory and Message directly to reach a state
 * that would be slow or awkward to bring about by input.
 */
namespace Vellis.Tests;

public sealed class CarriedItemTests : ThirdPersonTest
{
    /// <summary>
    /// DEPTH is replaced by a distance along Z before the text is loaded. The half turn makes the
    /// foe face back towards the origin.
    /// </summary>
    const string Foe = "- {name: Foe, template: agents/mortal, tag: Enemy, position: [0.1, 0, DEPTH], rotation: 180}\n";

    static float FoeHealth => The<Humanoid.Health>("Foe").HealthMeter;

    [Fact]
    public void FourItemsFitAndTheHandCyclesThroughThoseThatCanBeHeld()
    {
        Begin();
        List<string> subtitles = [];
        Message.Scenario.SubtitlesEvent += subtitles.AddRange;
        // The key is the fifth item and is refused, so the full-inventory line comes in place of
        // its own.
        foreach (var name in (string[])["pistol", "pills", "hatchet", "compass", "key"])
            Give<Item>(name);

        Assert.Equal(["You got a Pistol", "You got some Pills", "You got a Hatchet", "You got a Compass", "Inventory full"], subtitles);
        // The cycle passes over the pills and the compass, and the empty hand is a stop of its own
        // before the pistol comes round again.
        foreach (var expected in (string?[])["Pistol", "Hatchet", null, "Pistol"])
        {
            Player.Tap(InputNames.EquipShuffle);
            Assert.Equal(expected, Player.Held?.Data.Name);
        }

        var pistol = Player.Held!;
        Player.Tap(InputNames.Drop);
        Seconds(2);
        Assert.Null(Player.Held);
        Assert.InRange(pistol.Require<Collider>().Bounds.Center.Y, 0, 0.15f);
    }

    [Fact]
    public void RemovingTheHeldItemEmptiesALockedHand()
    {
        Begin();
        var key = Hold<Item>("key");
        Inventory.Lock(true, true);
        // The key leaves the list by message, not by a drop, so the hand has to follow the removal
        // itself, lock or no lock.
        Message.Items.RemoveFromInventoryListEvent!(key);
        Assert.Null(Player.Held);
    }

    [Fact]
    public void TheGunFiresOnlyWhenAimedAndReloadsWithWhatIsLeft()
    {
        Begin(Foe.Replace("DEPTH", "6"));
        var gun = Hold<GunItem>("pistol");
        Give<AmmoItem>("rounds").Amount = 4;
        gun.ammo = 1;
        Player.Tap(InputNames.Action);
        Assert.Equal(1, gun.ammo);

        // The first tap spends the only round and takes the foe from 100 to 80. The second finds
        // the gun empty and starts a reload with the 4 spare rounds. EquipShuffle comes during
        // that reload and must not take the gun out of the hand.
        Player.AimAt(The<Collider>("Foe"), () =>
        {
            Player.Tap(InputNames.Action);
            Seconds(0.6f);
            Player.Tap(InputNames.Action);
            Player.Tap(InputNames.EquipShuffle);
        });
        Assert.Equal((80, 4), (FoeHealth, gun.ammo));
        Assert.Same(gun, Player.Held);
        // The rounds are used up and have left the inventory, so only the gun remains.
        Assert.Single(Inventory.Items);

        // The button was let go during the reload; the aim ends with it.
        Assert.True(R.GunAimController.aimPressed);
        Seconds(1.6f);
        Assert.False(R.GunAimController.aimPressed);
    }

    /// <summary>
    /// The gun takes 6 and the box starts with 6. From 2, four rounds move over and 2 stay in the
    /// box; a full gun takes none, and a remark is written instead.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 2, "")]
    [InlineData(6, 6, 6, "It's already fully loaded")]
    public void TheMenuTopsTheGunUp(int before, int after, int left, string remark)
    {
        Begin();
        var said = "";
        Message.Items.ExamineTextWriteEvent += text => said = text;
        var gun = Give<GunItem>("pistol");
        var rounds = Give<AmmoItem>("rounds");
        gun.ammo = before;
        rounds.UseFromInventoryMenu();
        Assert.Equal((after, left, remark), (gun.ammo, rounds.Amount, said));
    }

    [Theory]
    [InlineData("pistol", "Third", 5, 3, 6)]
    [InlineData("pistol", "First", -4, 0, 3)]
    [InlineData("pistol", "Fixed", 0, 30, -50)]
    [InlineData("torch", "Third", 5, 3, 6)]
    public void AnAimedItemPointsWhereTheViewDoesEvenWhileTimeStandsStill(string template, string camera, float x, float y, float z)
    {
        Begin($"- {{name: Mark, layer: Ground, position: [{x}, {y}, {z}], components: {{BoxCollider: {{size: 0.5}}}}}}", camera);
        var item = Hold<Item>(template);
        Player.Tap(InputNames.Flashlight);
        // Whatever is not a gun must be a torch here, or the cast throws.
        var muzzle = (item as GunItem)?.AimForward ?? ((FlashlightItem)item).AimForward;
        Player.Set(InputNames.Aim, true);
        Player.LookAt(new Vector3(x, y, z));
        // At scale 0 the game clock stands still while frames go on, and the aim must hold in both
        // states.
        foreach (var scale in (float[])[1, 0])
        {
            Clock.Scale = scale;
            Seconds(1);
            Assert.InRange(Vectors.Angle(muzzle.Forward, The<AimIkTargetSet>().AimPositionRaw - muzzle.Position), 0, 1.5f);
            // Wider than the check above because the mark is a box half a unit across and this
            // point is its centre, while the ray stops at a surface.
            Assert.InRange(Vectors.Angle(muzzle.Forward, new Vector3(x, y, z) - muzzle.Position), 0, 8);
        }

        // With nothing in reach of the ray, the aim stays on the last thing hit.
        var aimed = The<AimIkTargetSet>().AimPositionRaw;
        Clock.Scale = 1;
        Named("Mark").Destroy();
        Named("Floor").Destroy();
        Seconds(0.5f);
        AssertNear(aimed, The<AimIkTargetSet>().AimPositionRaw);
    }

    [Fact]
    public void StowedItemsLeaveTheAimAndTheLocksOfTheHeldOneAlone()
    {
        Begin();
        Hold<GunItem>("pistol");
        Player.Set(InputNames.Aim, true);
        Frames(2);
        Give<GunItem>("pistol");
        Give<FlashlightItem>("torch");
        Player.Tap(InputNames.Flashlight);
        Player.Tap(InputNames.Drop);
        Assert.True(R.GunAimController.aimPressed);
        // Three items are still carried, so pressing Drop while aiming gave nothing up.
        Assert.Equal(3, Inventory.Items.Count);
    }

    [Fact]
    public void ATorchThatGoesDarkEndsTheAim()
    {
        Begin();
        Hold<FlashlightItem>("torch");
        Player.Tap(InputNames.Flashlight);
        Player.Set(InputNames.Aim, true);
        Frames(2);
        Assert.True(R.FlashlightAimController.aimPressed);
        // Aim is still held down, so it is the light going out, not a release of the button, that
        // has to end the aim.
        Player.Tap(InputNames.Flashlight);
        Assert.False(R.FlashlightAimController.aimPressed);
        Assert.False(Inventory.ParentToHand);
    }

    [Fact]
    public void AClippedTorchFollowsAModelSwitchAndComesOffWhenDropped()
    {
        Begin();
        var torch = Hold<FlashlightItem>("torch");
        // Using the torch from the menu clips it on, so the later shuffle can empty the hand while
        // the light stays lit on the body.
        torch.UseFromInventoryMenu();
        Player.Tap(InputNames.Flashlight);
        Player.Tap(InputNames.EquipShuffle);
        R.SwitchModel.SwitchTo(1);
        Seconds(0.2f);
        Assert.Equal(("C", null), (torch.EquipUi, Player.Held));
        Assert.True(torch.spotlight.IsActiveAndEnabled);
        Assert.InRange(Vectors.Angle(torch.AimForward.Forward, R.Transform.Forward), 0, 15);

        Inventory.Drop(torch);
        Assert.False(torch.clipOn || torch.Power);
        // Dropping has to undo what clipping changed: spineLock is back under the torch instead of
        // on the body, the hand may take it again, and the model is visible at full scale.
        Assert.True(torch.spineLock.IsUnder(torch.Transform) && torch.Data.CanEquipHand && torch.model.IsActive);
        Assert.Equal(Vector3.One, torch.model.Transform.LocalScale);
    }

    [Fact]
    public void EachSwingHitsOnceEvenAfterTheWeaponWasHiddenWhileBusy()
    {
        Begin(Foe.Replace("DEPTH", "0.9"));
        Hold<MeleeItem>("hatchet");
        Player.Tap(InputNames.Action);
        // Hides the hand in mid-swing. If the weapon stayed marked as busy after that, the taps
        // below would do nothing.
        Inventory.HandLockR.SceneObject.SetActive(false);
        Seconds(1.2f);
        Inventory.HandLockR.SceneObject.SetActive(true);
        // A hit costs 15, so 85 and 70 show that the hidden swing did no harm and that neither
        // later swing struck twice.
        foreach (var expected in (float[])[85, 70])
        {
            Player.Tap(InputNames.Action);
            Seconds(1.2f);
            Assert.Equal(expected, FoeHealth);
        }

        Player.Equip(null);
    }

    [Fact]
    public void OpeningAnOpenDamageWindowLeavesOneHitTest()
    {
        Begin(Foe.Replace("DEPTH", "6"));
        var blade = Hold<MeleeItem>("hatchet").model.Require<MeleeWeapon>();
        // The chained assignment sets true twice. The single false must end all hit testing, or
        // the ray moved onto the foe below would still hurt it.
        blade.CauseDamage = blade.CauseDamage = true;
        blade.CauseDamage = false;
        blade.endRay = new SceneObject("Beyond").Transform;
        blade.endRay.Position = new Vector3(0.1f, 1, 6);
        Seconds(0.2f);
        Assert.Equal(100, FoeHealth);
        // Opening the window again with the ray on the foe takes 15 once, which proves that the
        // ray does reach and that the 100 before was no miss.
        blade.CauseDamage = true;
        Seconds(0.2f);
        Assert.Equal(85, FoeHealth);
    }

    [Fact]
    public void APiggyBankDroppedOnItsAnvilLeavesAGem()
    {
        Begin("- {template: carried/piggy-bank, position: [2, 0, 2]}");
        // Nobody touches the bank: within this second it must break by its own fall.
        Seconds(1);
        Assert.Null(SceneObject.Find("Piggy bank"));
        Assert.NotNull(SceneObject.Find("Gemstone"));
    }
}
