/*
 * Checks the space shooter's shop, settings, fighting and best score. Shop and settings tests work
 * on the opened scene, writing levels and stars to Preferences and reading back what the menus
 * show. Fighting tests go through StartQuietGame, which starts a round and turns the spawner off,
 * then place ships and bullets by hand with ShooterScene.Make. Stored levels have to be written
 * before the round starts, and the score, level and game-over state are shared through Vars.
 */
namespace Vellis.Tests.Game;

public sealed class ShooterTests : WorldTest
{
    public ShooterTests()
    {
        Scenes.Open("SpaceShooter");
        Frames(2);
    }

    /// <summary>
    /// The health prices fit 5n² + 2.5n rounded down, where n is the level plus one: level 2 gives
    /// 45 + 7.5, so 52. A stored level below zero is priced as level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 3, 6, 8)]
    [InlineData(2, 52, 26, 49, 55)]
    [InlineData(49, 12625, 6312, 12575, 12675)]
    [InlineData(-1, 7, 3, 6, 8)]
    public void PricesFollowTheStoredLevel(int level, int health, int speed, int damage, int fireSpeed)
    {
        foreach (var key in new[] { "healthLevel", "spacecraftSpeedLevel", "damageLevel", "fireSpeedLevel" })
            Preferences.SetInt(key, level);
        var shop = The<upgradeSpaceship>();
        Assert.Equal((health, speed, damage, fireSpeed), (shop.health, shop.spacecraftSpeed, shop.damage, shop.fireSpeed));
    }

    /// <summary>
    /// The first upgrade costs 7, so 6 stars buy nothing and 7 leave none. A stored level above 50
    /// counts as full and takes no stars, and negative levels or stars show as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 6, "0/50", "6")]
    [InlineData(0, 7, "1/50", "0")]
    [InlineData(int.MaxValue, 99999, "50/50", "99999")]
    [InlineData(-3, int.MinValue, "0/50", "0")]
    public void BuyingNeedsTheStarsEvenBeforeAnyRefresh(int level, int stars, string levelShown, string starsShown)
    {
        Preferences.SetInt("healthLevel", level);
        Preferences.SetInt("collectedStars", stars);
        var shop = The<upgradeSpaceship>();
        // Bought before the test refreshes the shop, so the purchase cannot lean on a refresh to
        // have loaded the level and the stars.
        shop.upgradeHealth();
        shop.refresh();
        Assert.Equal((levelShown, starsShown), (shop.healthLevel.Text, shop.numberOfStars.Text));
    }

    [Theory]
    [InlineData(0, 6, false)]
    [InlineData(0, 7, true)]
    [InlineData(50, 99999, false)]
    public void AnUpgradeThatCantBeBoughtSaysSoBeforeItIsAskedFor(int level, int stars, bool buyable)
    {
        Preferences.SetInt("healthLevel", level);
        Preferences.SetInt("collectedStars", stars);
        var shop = The<upgradeSpaceship>();
        shop.refresh();
        Assert.Equal(buyable, shop.healthBuy!.Interactable);
        // The colour compares stars with the price alone. A full level blocks the button but does
        // not by itself make the price look too dear.
        Assert.Equal(stars >= shop.health ? shop.priceColor : shop.tooDearColor, shop.healthPrice.Color);
    }

    [Fact]
    public void AResetForgetsTheShooterAloneAndTurnsItsSoundOn()
    {
        Preferences.SetInt("bestScore", 9);
        Preferences.SetInt("another game's", 4);
        // One call mutes the sound, so that the reset below has something to turn back on.
        The<settingsMenu>().sound();
        Assert.Equal(0, The<SoundSource>("shoot").Volume);

        The<settingsMenu>().reset();
        // The foreign key must survive, so the reset may not simply clear all the preferences.
        Assert.Equal((0, 4), (Preferences.GetInt("bestScore"), Preferences.GetInt("another game's")));
        Assert.Equal((1, "SOUND ON"), (The<SoundSource>("shoot").Volume, The<settingsMenu>().soundText.Text));
    }

    [Fact]
    public void TheShipFacesThePointer()
    {
        StartQuietGame();
        Devices.Mouse.MoveTo(Camera.Main!.WorldToScreen(new Vector3(-2, 2, 0)).XY);
        Frames(2);
        // The ship is at the origin and the pointer at (-2, 2), up and to the left, which is 135
        // degrees counterclockwise from the X axis.
        Assert.Equal(135, Vars.angle, 0.5f);
    }

    /// <summary>
    /// A bullet costs 10% at health level 0 and 5% at level 3. Ten bullets empty the ship at level
    /// 0, and the eleventh must not take the reading below zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "HEALTH: 90%")]
    [InlineData(3, 1, "HEALTH: 95%")]
    [InlineData(0, 11, "HEALTH: 0%")]
    public void BulletsWearTheShipDownAndADeadShipTakesNoMore(int healthLevel, int bullets, string shown)
    {
        Preferences.SetInt("healthLevel", healthLevel);
        StartQuietGame();
        for (var i = 0; i < bullets; i++)
            ShooterScene.Make("enemyBullet", Vector3.Zero);
        Frames(3);
        Assert.Equal(shown, The<UiText>("playersHealth").Text);
        Assert.Equal(bullets >= 10, Named("Game over").IsActive);
    }

    [Theory]
    [InlineData("enemy1", 150)]
    [InlineData("enemy2", 120)]
    [InlineData("asteroid", 75)]
    public void AnEnemyUnderAHailOfBulletsScoresOnce(string kind, int score)
    {
        StartQuietGame();
        (Vars.level, Vars.gameover) = (3, true);
        var enemy = ShooterScene.Make(kind, new Vector3(-8, 5, 0));
        // The bullets wait until the enemy has finished growing in and has lost its GrowIn
        // component.
        Until(() => enemy.GetInChildren<GrowIn>() is null);
        // All nine are put on the same spot at once, so more than one can touch the enemy as it
        // dies, yet only one score and one floating text may come of it.
        for (var i = 0; i < 9; i++)
            ShooterScene.Make("bullet", enemy.Transform.Position);
        Frames(3);

        Assert.False(enemy.Exists());
        Assert.Equal((score, $"+{score}"), (Vars.score, The<Text3D>().Text));
        Assert.InRange(SceneObject.FindAllByTag("star").Count, 1, 4);
    }

    [Theory]
    [InlineData("PLAY AGAIN")]
    [InlineData("MENU")]
    public void AKillByAShotInFlightAfterTheShipIsLostCountsForTheBestScore(string button)
    {
        StartQuietGame();
        for (var i = 0; i < 10; i++)
            ShooterScene.Make("enemyBullet", Vector3.Zero);
        Until(() => Named("Game over").IsActive);
        Assert.Equal("BEST SCORE: 0", Named("Game over").GetInChildren<bestScore>()!.Require<UiText>().Text);

        // The panel has already shown the best score by now. Points that arrive later must still
        // be stored when the player leaves, by either button.
        Vars.score += 90;
        Named(button).Require<UiButton>().Click();
        Seconds(2);
        Assert.Equal(90, Preferences.GetInt("bestScore"));
    }

    [Theory]
    [InlineData(14, 8, false)]
    [InlineData(3, 2, true)]
    public void OnlyAGunnerOnTheScreenFires(float x, float y, bool fires)
    {
        StartQuietGame();
        var gunner = ShooterScene.Make("enemy2", new Vector3(x, y, 0));
        // Without its movement the gunner stays where it was put, so the off-screen one cannot
        // drift into view during the wait.
        gunner.Require<randomMovement>().Enabled = false;
        Seconds(gunner.Require<enemyGun>().shootingTimer + 1);
        Assert.Equal(fires, SceneObject.Find("enemyBullet(Clone)") != null);
    }

    [Fact]
    public void ARamCostsTheEnemysHealthAndGivesNothing()
    {
        StartQuietGame();
        Vars.gameover = true;
        var enemy = ShooterScene.Make("enemy1", new Vector3(-2, 0, 0));
        Until(() => !enemy.Exists());
        Assert.Equal(("HEALTH: 50%", 0, null), (The<UiText>("playersHealth").Text, Vars.score, SceneObject.FindByTag("star")));
    }

    [Fact]
    public void TheSimpleMoverFollowsItsOwnAxes()
    {
        Load("- {name: Drone, rotation: [0, 0, 90], components: {movement: {}}}");
        Devices.Keyboard.Press(Key.W);
        Seconds(1);
        // Turned 90 degrees about Z, the drone's own up axis points to the world's left, so a
        // second of W takes it 2 units along negative X.
        AssertNear(new Vector3(-2, 0, 0), Named("Drone").Transform.Position);
    }

    static void StartQuietGame()
    {
        The<play>().playGame();
        // The round counts as started once gp is false. Only then is the spawner switched off, so
        // that enemies a test did not make stay out of its counts.
        Until(() => !The<play>().gp);
        The<EnemySpawn>().Enabled = false;
    }
}
