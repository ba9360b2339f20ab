using Fps.DialogueSystem;

namespace Vellis.Tests;

public sealed class HouseOpeningTests : HouseTest
{
    /// <summary>Each line of the opening, as it stood on the panel the moment before it was replaced or taken away.</summary>
    [Theory]
    [InlineData(60)]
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
        Assert.All(stood, line => Assert.True(line.Seconds >= 1.5f, $"\"{line.Text}\" stood {line.Seconds:0.0} s"));
    }
}
