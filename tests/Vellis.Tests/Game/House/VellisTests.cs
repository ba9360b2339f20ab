using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>The shipped Vellis in the shipped house, put where each case needs it.</summary>
public sealed class VellisTests : WorldTest
{
    static readonly Vector3 CorridorWest = new(3, 3.6f, 12.2f);

    readonly WaryPlayer player = new(ControllerType.Mouse) { Evades = false };

    Hunter Enemy => player.Mind;

    static Humanoid.Agent.NavigationController Legs => The<Humanoid.Agent.NavigationController>("Vellis");

    static void Open()
    {
        Scenes.Open("House");
        Frames(3);
    }

    void Meet(Vector3 playerAt, Vector3 vellisAt)
    {
        Open();
        player.R.Transform.Position = playerAt;
        var place = new SceneObject("Place").Transform;
        (place.Position, place.Rotation) = (vellisAt, Rotations.Facing((playerAt - vellisAt).Flat));
        Legs.WarpTo(place, onNavMesh: true);
        foreach (var order in (string[])["Rest", "Resume"])
        {
            The<GraphOwner>("Vellis").SendEvent(order);
            Frames(2);
        }
    }

    // Held where it is until then, or it might turn to its rounds first.
    void BeSeen(Vector3 playerAt, Vector3 vellisAt)
    {
        Meet(playerAt, vellisAt);
        Legs.Enabled = false;
        Until(() => Enemy.IsHunting);
        Legs.Enabled = true;
    }

    [Theory]
    [InlineData(1, 55)]
    [InlineData(2, 35)]
    [InlineData(4, 35)]
    [InlineData(5, 15)]
    public void ItWakesSoonerForThoseWhoHavePlayedMore(int runs, float soonest)
    {
        Preferences.SetInt("timesPlayed", runs);
        Open();
        Assert.Equal(soonest, The<GraphOwner>("Vellis").Blackboard.Get<Vector2>("StartDelay").X);
    }

    [Fact]
    public void TheScareSettingsReachItsSoundsAndItsStatic()
    {
        Open();
        var vellis = The<VellisController>();
        (ControlsSettings._vellisvolume, ControlsSettings._jumpscare, ControlsSettings._vellisstatic) = (0.5f, false, false);
        ControlsSettings.save();
        ControlsSettings.save();
        Frames(2);
        Assert.Equal(new MinMaxPair(0.45f, 0.5f), vellis.Screaming.Audio.Volume);
        Assert.Equal((0f, 0f), (vellis.JumpScare.Volume, vellis.VellisStaticSounds[0].Volume));
        Assert.Equal(0.5f, The<NavDist.OccludedAudio>("Vellis").AudioToOccludeMine[0].VolumeMax);

        // Every weight of its static goes off with the option, the heavier one laid on at close quarters too.
        var overlays = SceneObject.FindComponents<VHSPostProcessEffectModified>(includeInactive: true);
        Assert.True(overlays.Count >= 2);
        Assert.All(overlays, overlay => Assert.False(overlay.Enabled, $"{overlay.SceneObject.Name} stays on"));
    }

    [Fact]
    public void EveryPlaceThatItGoesToCanBeWalkedTo()
    {
        Open();
        var places = Named("Search points").Transform.Children.Concat(Named("Cellar points").Transform.Children).Concat(Named("Trap points").Transform.Children)
            .Concat(Named("Vent mouths").Transform.Children).Append(Named("Chopping point").Transform)
            .Concat(SceneObject.FindComponents<HideBedInteractable>().Select(bed => bed.killerPt));
        Assert.All(places, place => AssertNear(place.Position, Enemy.Route(Enemy.Position, place.Position)!.Corners[^1], 0.2f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtADistanceItSeesOnlyWhatIsLit(bool lit)
    {
        Meet(CorridorWest, CorridorWest + Vector3.Right * 6);
        SceneObject.FindComponents<Detectable.LightDetectCast>().ForEach(lamp => lamp.Enabled = lit);
        Legs.Enabled = false;
        Seconds(1.5f);
        Assert.Equal(lit, Enemy.IsHunting);
    }

    [Fact]
    public void APlayerSeesItOnlyInViewAndHearsWhichSideItIsOn()
    {
        var vellisAt = CorridorWest + Vector3.Right * 5;
        Meet(CorridorWest, vellisAt);
        Legs.Enabled = false;
        using var senses = new Perceiver();
        player.LookAt(vellisAt + Vector3.Up * 1.5f);
        Frames(4);
        Assert.True(senses.IsSeen && senses.IsAwake);
        AssertNear(vellisAt, senses.Position, 1.2f);

        player.LookAt(CorridorWest + new Vector3(0, 1.5f, 5));
        Seconds(1);
        Assert.False(senses.IsSeen);
        Assert.True(senses.IsHeard && senses.HeardDistance < 8, $"{senses.HeardDistance}");
        Assert.True(senses.Position.X - CorridorWest.X > 2, $"{senses.Position}");
        Assert.True(senses.Warned >= 1, $"{senses.Warned}");
    }

    // Near enough to be made out in any light, but on the far side of the bathroom wall: heard, and never seen.
    [Fact]
    public void AWallHidesItFromAPlayerWhoStillHearsIt()
    {
        Meet(CorridorWest, CorridorWest + new Vector3(0, 0, -2));
        Legs.Enabled = false;
        using var senses = new Perceiver();
        var face = The<GraphOwner>("Vellis").Transform.Position + Vector3.Up * 1.6f;
        player.LookAt(face);
        Assert.True(Physics.Linecast(player.R.camera.Transform.Position, face, out _, LayerMask.Of("Wall", "Door"), hitTriggers: false));
        Seconds(1);
        Assert.True(senses.IsHeard && !senses.IsSeen && senses.LastSeen == float.NegativeInfinity, $"last seen at {senses.LastSeen}");
    }

    // Stood and staring before it gives chase, it is in plain view: the picture must not clear just then.
    [Fact]
    public void TheStaticHoldsWithoutABreakFromItsComingNearUntilTheChase()
    {
        Meet(CorridorWest, CorridorWest + Vector3.Right * 6);
        Legs.Enabled = false;
        var body = The<GraphOwner>("Vellis").Transform;
        body.Rotation = Rotations.Facing(Vector3.Right);
        var noise = The<VellisController>().VellisStatic[0];
        Until(() => noise.Strength > 0, seconds: 3);
        Seconds(0.5f);
        Assert.False(Enemy.IsHunting);
        body.Rotation = Rotations.Facing(Vector3.Left);
        var clear = 0;
        for (var frame = 0; frame < 4 / Stage.FrameSeconds && !(Enemy.IsHunting && Enemy.Is("Chase")); frame++)
        {
            Frames();
            clear += noise.Strength > 0 ? 0 : 1;
        }
        Assert.True(Enemy.IsHunting);
        Seconds(0.5f);
        Assert.Equal((0, true), (clear, noise.Strength > 0));
    }

    // Light at first, heavier a few steps off, and light again only once it is a little farther than where it grew.
    [Fact]
    public void TheStaticGrowsHeavierAsItComesWithinAFewSteps()
    {
        Meet(CorridorWest, CorridorWest + Vector3.Right * 8);
        Legs.Enabled = false;
        var body = The<GraphOwner>("Vellis").Transform;
        body.Rotation = Rotations.Facing(Vector3.Right);
        var (light, heavy) = (The<VellisController>().VellisStatic[0], The<VellisController>().VellisStatic[1]);
        foreach (var (gap, heavier) in new[] { (8f, false), (3.5f, true), (6f, true), (8f, false) })
        {
            player.R.Transform.Position = body.Position + Vector3.Left * gap;
            Seconds(1.5f);
            Assert.Equal((gap, true, heavier), (gap, light.Strength > 0, heavy.Strength > 0));
        }
    }

    // It stares for its reaction time and then runs; where one blow kills, it winds itself first, audibly, for 2 s.
    [Theory]
    [InlineData(DifficultyLevel.Easy, false)]
    [InlineData(DifficultyLevel.Medium, false)]
    [InlineData(DifficultyLevel.Hard, true)]
    [InlineData(DifficultyLevel.Extreme, true)]
    public void ItGivesChaseAfterItsReactionTimeAndWhereOneBlowKillsAfterWindingItself(DifficultyLevel level, bool winds)
    {
        DifficultyController.CurrentDifficulty = level;
        try
        {
            Meet(CorridorWest, CorridorWest + Vector3.Right * 6);
            Legs.Enabled = false;
            Until(() => Enemy.Is("Spotted") || Enemy.Is("Chase"));
            Assert.True(Enemy.Is("Spotted"), Enemy.Activity);
            Legs.Enabled = true;
            var (seenAt, windUp, wound) = (Clock.Time, The<SoundSource>("Wind up"), false);
            while (!Enemy.Is("Chase"))
            {
                wound |= windUp.IsPlaying;
                Assert.True(Clock.Time - seenAt < 4, Enemy.Activity);
                Frames();
            }
            var reaction = The<VellisVariables>("Vellis").ReactionTime + (winds ? 2f : 0);
            Assert.InRange(Clock.Time - seenAt, reaction - 0.05f, reaction + 0.05f);
            Assert.Equal(winds, wound);
        }
        finally
        {
            DifficultyController.CurrentDifficulty = DifficultyLevel.Medium;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerWhoCannotHearKnowsItIsNearByTheStaticAlone(bool staticOn)
    {
        var vellisAt = CorridorWest + Vector3.Right * 5;
        Meet(CorridorWest, vellisAt);
        Legs.Enabled = false;
        The<VellisController>().SetVellisStatic(staticOn);
        using var senses = new Perceiver(deaf: true);
        player.LookAt(CorridorWest + new Vector3(0, 1.5f, -5));
        Seconds(1);
        Assert.False(senses.IsSeen);
        Assert.Equal(staticOn, senses.IsHeard && senses.IsAwake);
        Assert.Equal(staticOn, senses.WalkFrom(player.Position) < 11);

        player.LookAt(vellisAt + Vector3.Up * 1.5f);
        Frames(4);
        Assert.True(senses.IsSeen && senses.IsHunting);
        AssertNear(vellisAt, senses.Position, 1.2f);
    }

    [Fact]
    public void AShotStopsItForAWhile()
    {
        BeSeen(CorridorWest, CorridorWest + Vector3.Right * 6);
        Until(() => Enemy.Is("Chase"));
        MessagesOrsolo.GunDamageEvent!(The<Collider>("Vellis"), 0, Enemy.Position);
        Seconds(1);
        var stopped = Enemy.Position;
        Seconds(4);
        AssertNear(stopped, Enemy.Position, 0.2f);
        Until(() => Enemy.Is("Chase"), seconds: 6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThreeBlowsTakeALifeWhetherThePlayerStandsOrCrouches(bool crouches)
    {
        BeSeen(CorridorWest, CorridorWest + Vector3.Right * 2);
        player.Crouch(crouches);
        foreach (var health in (float[])[60, 20])
            Until(() => player.Health == health, seconds: 6);
        Until(() => player.Lives.currentLives == 4, seconds: 6);
    }

    /// <summary>
    /// A catch costs one life, however many blows land around it, and a player who wakes again has the room to themselves
    /// for a while: they stand still where they woke, and it is a while before anything touches them.
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Medium)]
    public void OneCatchCostsOneLifeAndTheWakingPlayerIsLeftAlone(DifficultyLevel level)
    {
        DifficultyController.CurrentDifficulty = level;
        try
        {
            BeSeen(CorridorWest, CorridorWest + Vector3.Right * 2);
        }
        finally
        {
            DifficultyController.CurrentDifficulty = DifficultyLevel.Medium;
        }

        Until(() => player.Lives.currentLives == 4, seconds: 15);
        var states = player.R.Require<PlayerStates>();
        Until(() => states.StateCheck() == PlayerStates.States.Normal && player.Lives.lostLife == false, seconds: 15);
        float awake = 0;
        while (awake < 12 && player.Lives.currentLives == 4 && player.Health == fpsHealth.Full)
        {
            Frames(1);
            awake += Clock.Delta;
        }
        Assert.True(awake >= 12, $"touched {awake:0.0} s after waking: lives {player.Lives.currentLives}, health {player.Health}");
    }

    [Fact]
    public void ItLeavesAPlayerWhomItSeesButCannotReach()
    {
        BeSeen(CorridorWest, CorridorWest + Vector3.Right * 6);
        var gulf = new SceneObject("Gulf");
        gulf.Transform.Position = CorridorWest + new Vector3(2, 1, 0);
        gulf.Add<NavObstacle>(obstacle => obstacle.Size = new Vector3(3, 2, 24));
        Until(() => Enemy.Is("Baffled"), seconds: 15);
        Until(() => Vector3.Distance(Enemy.Position, player.Position) > 5, seconds: 12);
        Assert.Equal(fpsHealth.Full, player.Health);
    }

    // Out of its sight, a bed ends the chase at once; without that it would stay on the trail for seconds more, and come
    // straight to the bed with its music still playing.
    [Fact]
    public void APlayerWhoGetsUnderABedOutOfItsSightHasGivenItTheSlip()
    {
        BeSeen(CorridorWest, CorridorWest + Vector3.Right * 6);
        Until(() => Enemy.Is("Chase"), seconds: 6);
        var bed = The<HideBedInteractable>("Master bed");
        player.R.Transform.Position = bed.exitPt.Position;
        Until(() => !Enemy.SeesPlayer, seconds: 2);
        bed.Interact();
        Until(() => Enemy.Is("Investigate"), seconds: 1.5f);
        Seconds(10);
        Assert.False(bed.flipped || Enemy.Is("Flip"));
        Assert.Equal(fpsHealth.Full, player.Health);
    }

    // The picture must not clear while it is still a few steps off, only because the chase is over.
    [Fact]
    public void TheStaticHoldsAsAChaseEndsNearThePlayer()
    {
        BeSeen(CorridorWest, CorridorWest + Vector3.Right * 6);
        Until(() => Enemy.Is("Chase"), seconds: 6);
        // Round the corner in the bathroom, a few steps' walk from where it is held.
        Legs.Enabled = false;
        player.R.Transform.Position = new Vector3(4, 3.6f, 8.5f);
        Until(() => !Enemy.IsHunting, seconds: 8);
        var noise = The<VellisController>().VellisStatic[0];
        var clear = 0;
        for (var frame = 0; frame < 2 / Stage.FrameSeconds; frame++)
        {
            Frames();
            clear += noise.Strength > 0 ? 0 : 1;
        }
        Assert.Equal(0, clear);
    }

    // On every level a death sends it back to the workshop, which turns the gas off and keeps it there a while.
    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Hard)]
    public void ADeathSendsItBackToWaitAWhileWithTheGasOff(DifficultyLevel level)
    {
        DifficultyController.CurrentDifficulty = level;
        try
        {
            Meet(CorridorWest, CorridorWest + Vector3.Right * 6);
            MessagesOrsolo.PoisonGasSetEvent!(true);
            Frames(2);
            Assert.True(player.Gas.gasOn);
            The<GraphOwner>("Vellis").SendEvent("Return");
            Frames(2);
            var start = Enemy.Position;
            Seconds(7.5f);
            Assert.False(player.Gas.gasOn);
            AssertNear(start, Enemy.Position, 0.3f);
        }
        finally
        {
            DifficultyController.CurrentDifficulty = DifficultyLevel.Medium;
        }
    }

    // Even when every errand would make for the player's room, it keeps out of the room where they wake for two minutes, and
    // only then comes looking.
    [Fact]
    public void AWakingPlayerWhoStaysPutIsLeftAloneForTwoMinutes()
    {
        Open();
        var waking = Named("Waking point").Transform.Position;
        player.R.Transform.Position = waking;
        var mind = The<GraphOwner>("Vellis");
        mind.SendEvent("Return");
        Frames(2);
        Until(() => Enemy.IsAwake, seconds: 20);
        mind.Blackboard.Set("Homing", 1f);
        var room = The<Room>("Guest room");
        bool Inside()
        {
            var local = Enemy.Position - room.Transform.Position;
            return local.X > room.Area.West && local.X < room.Area.East && local.Z > room.Area.South && local.Z < room.Area.North
                && MathF.Abs(local.Y) < 1;
        }

        for (var awake = 0f; awake < 105; awake += Clock.Delta)
        {
            Frames();
            Assert.False(Inside(), $"in the room {awake:0} s after it set off again");
        }
        Until(Inside, seconds: 150);
    }

    // A player who wakes and looks round the rooms near the one that they woke in, goes down through the hall, or finds the
    // meat in the kitchen under the doll room, does not meet it on its rounds for two minutes: it keeps to the cellar, going
    // round it rather than standing still, and once the two minutes are up it goes about the house again.
    [Fact]
    public void AfterAWakeItsRoundsKeepToTheCellarForTwoMinutes()
    {
        Open();
        player.R.Transform.Position = Named("Waking point").Transform.Position;
        var mind = The<GraphOwner>("Vellis");
        mind.SendEvent("Return");
        Frames(2);
        Until(() => Enemy.IsAwake, seconds: 20);
        The<VellisVariables>().ChopProp = 1;

        var cellar = Named("Cellar points").Transform.Children.Select(point => point.Position).ToArray();
        var reached = new HashSet<int>();
        for (var awake = 0f; awake < 100; awake += Clock.Delta)
        {
            Frames();
            Assert.True(Enemy.Position.Y < -2, $"at {Enemy.Position} {awake:0} s after it set off again, {Enemy.Activity}");
            reached.UnionWith(Enumerable.Range(0, cellar.Length).Where(i => Vector3.Distance(Enemy.Position, cellar[i]) < 1.5f));
        }
        Assert.True(reached.Count >= 2, $"it reached {reached.Count} of the cellar's {cellar.Length} points in 100 s");
        Until(() => Enemy.Position.Y > -2, seconds: 100);
    }

    [Fact]
    public void ItGassesTheVentThatItSawThePlayerEnterAndLeavingItBringsTheAirBack()
    {
        BeSeen(new Vector3(3, 3.6f, 9.8f), new Vector3(5.5f, 3.6f, 7.5f));
        player.R.firstPersonController.Crouch();
        player.R.Transform.Position = new Vector3(1.3f, 3.6f, 9.8f);
        Until(() => player.Gas.oxygenSlider.Value < 0.7f, seconds: 15);
        Assert.Equal((player.Gas.gasColor, fpsHealth.Full), (Atmosphere.Current.FogColor, player.Health));

        player.R.Transform.Position = new Vector3(0.4f, 3.6f, 17.8f);
        Seconds(2.5f);
        Assert.True(player.Gas.gasOn && !player.Gas.canvas.IsActive);
        Assert.Equal((Color.Black, 24f, 0f), (Atmosphere.Current.FogColor, Atmosphere.Current.FogEnd, BleedBehavior.minBloodAmount));
        Until(() => !player.Gas.gasOn, seconds: 20);
    }

    [Fact]
    public void ARadarThatKeepsBeepingDoesNotHoldIt()
    {
        var table = new Vector3(11, 0.9f, 11.4f);
        Meet(CorridorWest, new Vector3(11, 0, 12));
        Named("Radar").Transform.Position = table;
        Until(() => Enemy.Is("Investigate"));
        Until(() => Vector3.Distance(Enemy.Position, table) > 5, seconds: 30);
    }

    [Theory]
    [InlineData(HouseButton.Use)]
    [InlineData(HouseButton.Items)]
    public void DyingOverAPageOrOnTheWheelLeavesNeitherOpen(HouseButton opens)
    {
        Open();
        player.Approach(player.Thing("Note1"));
        player.Tap(opens);
        Assert.True(player.R.interactionSystem.documentCanvas.IsActive || player.State == PlayerStates.States.Inventory);
        player.R.Require<fpsHealth>().Damage(fpsHealth.Full);
        player.Recover();
        Assert.False(player.R.interactionSystem.documentCanvas.IsActive);
        player.Take("Lighter");
    }

    [Fact]
    public void ItsCleaverSpattersTheMeatOnTheBlock()
    {
        Meet(CorridorWest, new Vector3(17, 0, 9));
        The<VellisVariables>().ChopProp = 1;
        Until(() => The<SoundSource>("Joint of meat").IsPlaying, seconds: 120);
    }

    [Fact]
    public void AShotAlarmClockDrawsItThereOnce()
    {
        Meet(CorridorWest, new Vector3(11, 0, 2));
        var clock = The<Collider>("Alarm clock");
        MessagesOrsolo.GunDamageEvent!(clock, 0, clock.Transform.Position);
        Until(() => Vector3.Distance(Enemy.Position, clock.Transform.Position) < 2.5f, seconds: 25);
        Seconds(10);
        MessagesOrsolo.GunDamageEvent!(clock, 0, clock.Transform.Position);
        Seconds(1);
        Assert.False(The<SoundSource>("Alarm clock").IsPlaying);
    }
}
