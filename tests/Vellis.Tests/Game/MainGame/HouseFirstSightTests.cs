using Fps.DialogueSystem;
using OrsoloClone;

namespace Vellis.Tests;

/// <summary>What a player who has not been here before sees first: the opening, and what hiding looks like.</summary>
public sealed class HouseFirstSightTests : HouseTest
{
    /// <summary>Each line of the opening, as it stood on the panel the moment before it was replaced or taken away.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(14)]
    [InlineData(12)]
    public void TheOpeningThoughtsAreTypedOutAndLeftToReadAtAnyFrameRate(int framesPerSecond)
    {
        Begin();
        var panel = The<DialogueSystemUi>();
        string[] lines = [LanguageManager.Translate("story_wake1"), LanguageManager.Translate("story_wake2")];
        var lastSeen = new List<(string Text, float Since)>();
        float endAt = Clock.Time + 25;
        while (Clock.Time < endAt)
        {
            Simulation.Step(1f / framesPerSecond);
            string shown = panel.dialogueCanvas.IsActive ? panel.dialogueUi.Text : "";
            if (lastSeen.Count == 0 || lastSeen[^1].Text != shown)
                lastSeen.Add((shown, Clock.Time));
        }

        // The full line and how long it stood.
        var stood = lastSeen.Zip(lastSeen.Skip(1), (line, next) => (line.Text, Seconds: next.Since - line.Since))
            .Where(line => lines.Contains(line.Text)).ToList();
        Assert.Equal(lines, stood.Select(line => line.Text));
        Assert.All(stood, line => Assert.True(line.Seconds >= 1.9f, $"\"{line.Text}\" stood {line.Seconds:0.0} s"));
    }

    /// <summary>Whoever has crawled under a bed sees its frame over them, however they looked at it to get in.</summary>
    [Theory]
    [InlineData("Guest bed")]
    [InlineData("Maid's bed")]
    public void FromUnderABedTheFrameIsInView(string bed)
    {
        Begin();
        var frame = Named(bed).Transform.Find("Frame")!.SceneObject.Require<Collider>();
        Put(Named(bed).Transform.Find("Exit point")!.Position);
        Player.Use(bed);
        Until(() => Player.State == PlayerStates.States.Hiding && Player.R.interactionSystem.UiExamineText != "");
        Seconds(0.5f);

        // Rays through the top of the picture, from left to right.
        var camera = Player.R.camera;
        int onFrame = Enumerable.Range(1, 5).Count(i =>
            Physics.Raycast(camera.ViewportRay(new Vector2(i / 6f, 0.9f)), out var hit, 3, hitTriggers: false) && hit.Collider == frame);
        Assert.True(onFrame >= 3, $"{onFrame} of 5 rays through the top of the picture meet the frame");

        // Crouching does nothing under there, so it is not offered; back out in the room the view is level and it is.
        string Hint() => SceneObject.FindComponents<PlayerStateHint>().Single(hint => hint.SceneObject.IsActive).hint.text.Text;
        Assert.DoesNotContain("Crouch", Hint());
        Devices.Keyboard.Tap(Key.E);
        Until(() => Player.State == PlayerStates.States.Normal);
        Seconds(0.2f);
        float pitch = Player.R.head.LocalEulerAngles.X;
        Assert.True(MathF.Min(pitch, 360 - pitch) < 0.5f, $"the view is pitched {pitch:0.0} degrees after leaving the bed");
        Assert.Contains("Crouch", Hint());
    }
}
