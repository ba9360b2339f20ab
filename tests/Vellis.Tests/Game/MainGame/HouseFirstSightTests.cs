using Fps.DialogueSystem;
using OrsoloClone;

namespace Vellis.Tests;

/// <summary>What a player who has not been here before sees first: the opening, and what hiding looks like.</summary>
public sealed class HouseFirstSightTests : HouseTest
{
    /// <summary>
    /// Each line of the opening, as it stood on the panel the moment before it was replaced or taken away. However slowly the
    /// picture comes, and after a long first frame, a line is typed out in its own game time and then stands whole for the
    /// rest of the seconds that the story gives it, and at least two.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(14)]
    [InlineData(4)]
    [InlineData(3)]
    public void TheOpeningThoughtsAreTypedOutAndLeftToReadAtAnyFrameRate(int framesPerSecond)
    {
        Begin();
        var panel = The<DialogueSystemUi>();
        (string Text, float Seconds)[] lines = [(LanguageManager.Translate("story_wake1"), 5), (LanguageManager.Translate("story_wake2"), 6)];
        var lastSeen = new List<(string Text, float Since)>();
        float endAt = Clock.Time + 25;
        Simulation.Step(2);
        while (Clock.Time < endAt)
        {
            Simulation.Step(1f / framesPerSecond);
            string shown = panel.dialogueCanvas.IsActive ? panel.dialogueUi.Text : "";
            if (lastSeen.Count == 0 || lastSeen[^1].Text != shown)
                lastSeen.Add((shown, Clock.Time));
        }

        // The full line and how long it stood.
        var stood = lastSeen.Zip(lastSeen.Skip(1), (line, next) => (line.Text, Seconds: next.Since - line.Since))
            .Where(line => lines.Any(each => each.Text == line.Text)).ToList();
        Assert.Equal(lines.Select(line => line.Text), stood.Select(line => line.Text));
        float frame = 1f / Math.Max(framesPerSecond, 3);
        foreach (var ((text, seconds), (_, stoodFor)) in lines.Zip(stood))
        {
            float typing = text.Length * MathF.Max(panel.typewriter.rate, 1f / 60);
            float least = MathF.Max(2, seconds - typing) - frame - 0.05f;
            Assert.True(stoodFor >= least, $"\"{text}\" stood {stoodFor:0.0} s, less than {least:0.0} s, at {framesPerSecond} frames a second");
        }
    }

    /// <summary>Looking up from under a bed, what is drawn overhead is the boards that the mattress lies on, never the quilt on top.</summary>
    [Theory]
    [InlineData("Guest bed")]
    [InlineData("Maid's bed")]
    public void FromUnderABedNoQuiltIsSeen(string bed)
    {
        var frame = HideUnder(bed).Require<MeshRenderer>();
        Player.LookAt(Player.R.camera.Transform.Position + new Vector3(0, 3, 0.3f));
        Seconds(0.3f);

        var camera = Player.R.camera;
        var seen = new Dictionary<string, int>();
        for (int x = 1; x < 12; x++)
        {
            for (int y = 1; y < 8; y++)
            {
                var part = FirstPartHit(frame, camera.ViewportRay(new Vector2(x / 12f, y / 8f)));
                var name = part < 0 ? "nothing" : frame.MaterialOf(part).AssetName;
                seen[name] = seen.GetValueOrDefault(name) + 1;
            }
        }

        var what = string.Join(", ", seen.Select(each => $"{each.Key} {each.Value}"));
        Assert.True(frame.Mesh!.Parts.Select((_, part) => frame.MaterialOf(part).AssetName).Contains("cloth/quilt"), "the bed has no quilt");
        Assert.False(seen.ContainsKey("cloth/quilt"), $"from under the bed: {what}");
        Assert.True(seen.GetValueOrDefault("wood/pine") > seen.Values.Sum() / 3, $"from under the bed: {what}");
    }

    /// <summary>Starts the house, gets under the bed from where a player comes out of it, and answers the bed's frame.</summary>
    SceneObject HideUnder(string bed)
    {
        Begin();
        Put(Named(bed).Transform.Find("Exit point")!.Position);
        Player.Use(bed);
        Until(() => Player.State == PlayerStates.States.Hiding && Player.R.interactionSystem.UiExamineText != "");
        Seconds(0.5f);
        return Named(bed).Transform.Find("Frame")!.SceneObject;
    }

    /// <summary>The part of the renderer's mesh that the ray meets first, or -1.</summary>
    static int FirstPartHit(MeshRenderer renderer, Ray ray)
    {
        var mesh = renderer.Mesh!;
        var toLocal = renderer.Transform.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (nearest, found) = (float.MaxValue, -1);
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            var indices = mesh.Parts[part].Indices;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                if (Meets(origin, direction, mesh.Positions[indices[i]], mesh.Positions[indices[i + 1]], mesh.Positions[indices[i + 2]]) is { } at
                    && at < nearest)
                    (nearest, found) = (at, part);
            }
        }
        return found;
    }

    // Either side of a triangle counts: a face seen from behind would still hide what lies beyond it.
    static float? Meets(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(direction, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
            return null;
        Vector3 t = origin - a, q = Vector3.Cross(t, ab);
        float u = Vector3.Dot(t, p) / det, v = Vector3.Dot(direction, q) / det, along = Vector3.Dot(ac, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && along > 0 ? along : null;
    }

    /// <summary>Whoever has crawled under a bed sees its frame over them, however they looked at it to get in.</summary>
    [Theory]
    [InlineData("Guest bed")]
    [InlineData("Maid's bed")]
    public void FromUnderABedTheFrameIsInView(string bed)
    {
        var frame = HideUnder(bed).Require<Collider>();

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
