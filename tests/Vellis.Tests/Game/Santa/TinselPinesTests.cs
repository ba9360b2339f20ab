/*
 * Covers corners of the Santa chapter: driving the killer off, counting minerals, the safe's dial,
 * grilles, the ranger's choices and the cameras around the lodge. The constructor opens the scene
 * and listens through the opening line, so a test starts with that talk behind it. Tests then set
 * the player down with Put, bring the killer with Summon or raise a message event directly, and
 * observe through the player driver or the scene's components.
 */
using Humanoid.PlayerCharacter;
using SantaGame;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>What the playthrough of the chapter does not come across.</summary>
public sealed class TinselPinesTests : WorldTest
{
    readonly ThirdPersonPlayer player = new(ControllerType.Keyboard);

    public TinselPinesTests()
    {
        Scenes.Open("Santa");
        player.UntilLine("Christmas Eve");
        player.Listen();
    }

    /// <summary>
    /// The killer counts as gone once he is at or below a height of -5, so leaving is a matter of
    /// place and not of being switched off.
    /// </summary>
    static bool IsAbout => Named("Santa").Transform.Position.Y > -5;

    [Theory]
    [InlineData("the lodge")]
    [InlineData("bullets")]
    public void TheKillerIsSentOffBy(string what)
    {
        Put(new Vector3(0, 0, 12));
        Summon(new Vector3(0, 0, 24));
        if (what == "the lodge")
            Put(new Vector3(-8, 0, 6));
        else
            Message.HumanoidEvents.DamageEvent!(Named("Santa").Transform, Vector3.One, Vector3.UnitZ, 60);

        // The attack has to end within a second, but he is given up to 32 to be out of the way.
        Until(() => !The<MineralsCounter>().santaAttacking, seconds: 1);
        Until(() => !IsAbout, seconds: 32);
        Assert.Equal(100, player.Health);

        // A second visit has to hurt her, which shows that being sent off does not leave him
        // harmless.
        Put(new Vector3(0, 0, 12));
        Summon(new Vector3(0, 0, 24));
        Until(() => player.Health < 100, seconds: 10);
    }

    [Fact]
    public void AMineralFoundDuringAnAttackCountsButHasNoCutSceneUnlessItIsTheLast()
    {
        var announced = new List<int>();
        MineralsCounter.MineralCutsceneEvent += (_, count) => announced.Add(count);
        Message.Enemy.AttackStartedEvent!();
        // Five finds but four different stones: the second red one does not count, so the count
        // ends at 4, and only that one is announced.
        foreach (var colour in new[] { "Red", "Red", "Blue", "Green", "Gold" })
            Message.Items.Examine3dEvent!(The<Item>($"{colour} mineral"));

        Assert.Equal([4], announced);
    }

    [Fact]
    public void TheDialFollowsTheMouseAndSteppingBackLetsGoOfIt()
    {
        Put(new Vector3(-28.5f, 0, 31.5f));
        player.Inspect("Safe");
        Until(() => The<SafeLock>().Enabled);
        var dial = The<RotateTransformMouseDrag>().Transform;
        Devices.Mouse.MoveTo(Camera.Main!.WorldToScreen(dial.Position).AsVector2());
        Frames(2);
        Devices.Mouse.Press(MouseButton.Left);
        Frames(2);
        // A drag of 100 pixels turns the dial by 5 degrees. The frames between the steps let the
        // game see the move, the press and the release one after another.
        Devices.Mouse.MoveTo(Pointer.Position + new Vector2(100, 0));
        Frames(2);
        Devices.Mouse.Release(MouseButton.Left);
        Assert.Equal(5, dial.LocalEulerAngles.Z, 0.5f);

        player.Answer("Step back");
        Assert.True(player.HasControl);
        Assert.False(The<SafeLock>().Enabled || Named("Red mineral").IsActive);
    }

    [Theory]
    [InlineData("Blue mineral")]
    [InlineData("Green mineral")]
    public void AMineralCannotBeTakenThroughItsGrille(string mineral)
    {
        Put(Named(mineral).Transform.Position.X > 0 ? new Vector3(23.5f, 0, 30) : new Vector3(-20, 0, 56));
        // Walks to a point one metre from the mineral, against its forward direction, and so up to
        // the grille.
        player.WalkTo(Named(mineral).Transform.Position.Flat - Named(mineral).Transform.Forward);
        player.Face(Named(mineral).Transform.Position);
        // What she would inspect must be the object that only speaks a subtitle, not the mineral
        // behind it.
        Assert.IsType<SubtitleScenario>(player.R.Inspect.ReturnClosestScenario()?.SceneObject.Get<IInspectable>());
    }

    [Fact]
    public void TheRangerAsksAfterHerHealthOnlyWhenSheIsHurtAndAnswersAQuestionOnce()
    {
        // Choice slots that are not in use hold empty text, so they are left out before comparing.
        string[] Offered() => [.. The<Dialogue.DialogueTreeController>().choicesText.Select(text => text.Text).Where(text => text != "")];

        player.Inspect("Ranger");
        player.Answer("Where are the stones?");
        player.Listen();
        Assert.Equal(["Who is out there?", "I'll be going."], Offered());
        player.Answer("I'll be going.");
        player.Listen();

        Message.HumanoidEvents.DamageEvent!(player.R.Transform, Vector3.One, Vector3.UnitZ, 20);
        player.Inspect("Ranger");
        player.Listen();
        // The question about the stones is still missing in this second talk, so what was asked
        // outlasts a conversation.
        Assert.Equal(["Who is out there?", "I'm hurt.", "I'll be going."], Offered());
    }

    /// <summary>Turning round in the lodge's doorway, and just inside it, the camera never enters a wall.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCameraKeepsOutOfTheWallsOfTheLodgeDoorway(bool firstPerson)
    {
        if (firstPerson)
            player.Tap(InputNames.CameraModeNext);

        var inWalls = new List<string>();
        var touching = new List<Collider>();
        foreach (var x in new[] { -5.5f, -6 })
        {
            Put(new Vector3(x, 0, 6.2f));
            for (var yaw = 0; yaw < 360; yaw += 30)
            {
                // Yaw 0 looks along +Z and 90 along +X. The target is 5 m away at a height of 1.5.
                var way = new Vector3(MathF.Sin(yaw * MathF.PI / 180), 0, MathF.Cos(yaw * MathF.PI / 180));
                player.LookAt(player.Position + new Vector3(0, 1.5f, 0) + way * 5);
                Frames(20);
                // Collects the place and yaw of each failure instead of stopping at the first, so
                // one run lists the bad angles among the 24 tried.
                if (Physics.OverlapSphere(Camera.Main!.Transform.Position, 0.12f, touching, LayerNames.BlocksSight, hitTriggers: false) > 0)
                    inWalls.Add($"{x} {yaw}");
            }
        }

        Assert.Empty(inWalls);
    }

    /// <summary>
    /// Keys held through the porch camera's cuts, into its fixed view and back out to the orbit, keep walking her the
    /// way they did: ahead, slantwise, sideways and backwards, in from three sides and out again.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 6, -8, 6, 0, 1)]
    [InlineData(-0.5f, 6, -8, 6, -0.7f, 0.7f)]
    [InlineData(-0.5f, 6, -8, 6, 0.7f, 0.7f)]
    [InlineData(-0.5f, 6, 4, 6, 0, -1)]
    [InlineData(-3.9f, 1.5f, -3.9f, 12, 0, 1)]
    [InlineData(-3.9f, 10.5f, -3.9f, 0, 0, 1)]
    [InlineData(-3.5f, 6, 4, 6, 0, 1)]
    [InlineData(-3.5f, 6, 4, 6, 0.7f, 0.7f)]
    [InlineData(-3.5f, 5.5f, -3.5f, 12, 1, 0)]
    public void HeldKeysKeepTheirWayThroughThePorchCamerasCuts(float x, float z, float lookX, float lookZ, float right, float ahead)
    {
        var controller = player.R.RightAxisController;
        Put(new Vector3(x, 0, z));
        player.LookAt(new Vector3(lookX, 1, lookZ));
        Frames(20);
        List<(RightAxisController.ModeType Mode, Vector3 Way)> walk = [];
        var last = player.Position;
        for (var frame = 1; frame <= 150; frame++)
        {
            player.Move(new Vector2(right, ahead));
            Frames();
            if (frame % 10 != 0)
                continue;
            var moved = (player.Position - last).Flat;
            // Samples are taken every 10 frames. The first two are dropped while she gets going,
            // which leaves 13, but the last position is still updated so that a sample covers only
            // its own stretch.
            if (frame > 20)
                walk.Add((controller.ModeActive, moved));
            last = player.Position;
        }
        player.Stop();

        // Both camera modes must occur, otherwise the walk never crossed a cut and the angles
        // would prove nothing.
        Assert.Contains(walk, step => step.Mode == RightAxisController.ModeType.Fixed);
        Assert.Contains(walk, step => step.Mode == RightAxisController.ModeType.Third);
        // Compares neighbouring stretches of the walk. A cut that made the held keys follow the
        // new view at once would show as a sharp turn, so 45 degrees is the most allowed.
        var turns = walk.Zip(walk.Skip(1), (a, b) => Vectors.Angle(a.Way, b.Way));
        Assert.InRange(turns.Max(), 0, 45);
    }

    void Put(Vector3 place)
    {
        player.R.Transform.Position = place;
        Frames(5);
    }

    /// <summary>
    /// The event takes a transform, so a new object carries the place. Returning only once the
    /// attack has begun keeps a later wait for its end from passing too early.
    /// </summary>
    static void Summon(Vector3 place)
    {
        var point = new SceneObject("Summoning point").Transform;
        point.Position = place;
        Message.Enemy.SpawnToEvent!(point, Humanoid.Agent.NavigationControllerBase.SpeedNav.Run, false);
        Until(() => The<MineralsCounter>().santaAttacking);
    }
}
