using System.Text.Json;
using OrsoloClone;

namespace Vellis.Dev;

/// <summary>
/// Measures a run from the game's side, for the survey: the deaths, the warning before each blow (how long the player had
/// the Vellis in sight or earshot as it came), and how often the Vellis found the player. The player never reads it.
/// </summary>
public sealed class HuntRecord
{
    const float Reach = 3;
    const float Standing = 1.5f;

    // A blow that lands sends it to gloat, which counts as the chase that it ends.
    static readonly string[] Doings = ["Flip", "Spotted", "Chase", "Gloat", "Investigate", "Search", "Withdraw", "Patrol", "Vent", "Staggered"];

    /// <summary>Seen again after this long out of its sight, the player has been found anew; sooner, it is the same chase.</summary>
    const float NewFind = 5;

    readonly Perceiver senses;
    readonly Hunter truth = new();
    readonly List<float> warnings = [];
    readonly List<string> causes = [];
    float flippedAt = float.NegativeInfinity;
    int flipped;
    Vector3 stoodAt, standsAt;
    float stoodSince;
    float startedAt = float.NaN;
    float endedAt = float.NaN;
    int deaths;
    int found;
    int lives = -1;
    float health = -1;
    float lastSeenAt = float.NegativeInfinity;

    public HuntRecord(Perceiver senses)
    {
        this.senses = senses;
        Current = this;
        Stage.Stepped += Measure;
    }

    /// <summary>The record of the run under way, if it keeps one.</summary>
    public static HuntRecord? Current { get; private set; }

    public string ToJson(bool escaped)
    {
        var played = (float.IsNaN(endedAt) ? Clock.Time : endedAt) - (float.IsNaN(startedAt) ? 0 : startedAt);
        return JsonSerializer.Serialize(new { escaped, minutes = played / 60, deaths, found, warnings, causes });
    }

    void Measure()
    {
        if (Scenes.Active?.Name != "House" || SceneObject.FindByTag(Tags.Player)?.Get<fpsHealth>() is not { livesSystem: { } system } meter)
        {
            if (!float.IsNaN(startedAt) && float.IsNaN(endedAt))
                endedAt = Clock.Time;
            return;
        }
        if (float.IsNaN(startedAt))
            startedAt = Clock.Time;
        if (!float.IsNaN(endedAt))
            return;

        // A blow is a wound, or a death, with the Vellis at hand; on the hardest levels one blow kills at once.
        var near = truth.IsAwake && Vector3.Distance(truth.Position, meter.Transform.Position) < Reach;
        var (wounded, died) = (health >= 0 && meter.HealthMeter < health, lives >= 0 && system.currentLives < lives);
        var thrown = SceneObject.FindComponents<HideBedInteractable>().Count(bed => bed.flipped);
        if (thrown > flipped)
            flippedAt = Clock.Time;
        flipped = thrown;
        if (died)
        {
            deaths++;
            causes.Add(Cause(meter));
        }
        if (near && (wounded || died) && !meter.Require<PoisonGas>().insideVent)
            warnings.Add(senses.Warned);
        (health, lives) = (meter.HealthMeter, system.currentLives);
        if (Clock.Time - stoodSince > Standing)
            (stoodAt, standsAt, stoodSince) = (standsAt, meter.Transform.Position, Clock.Time);

        // It holds the player in sight for a moment after each glimpse, so a chase round corners flickers in and out of sight.
        if (truth.IsAwake && truth.SeesPlayer)
        {
            if (Clock.Time - lastSeenAt > NewFind)
                found++;
            lastSeenAt = Clock.Time;
        }
    }

    // What the Vellis was about when the player died, whether it had just thrown their hiding place over, and whether the
    // player had stood still for the last second and a half or more.
    string Cause(fpsHealth meter)
    {
        if (meter.Require<PoisonGas>().insideVent)
            return "gas";
        if (Clock.Time - flippedAt < 6)
            return "found hiding";
        var doing = truth.IsAwake && Array.Find(Doings, truth.Is) is { } state ? (state == "Gloat" ? "chase" : state.ToLowerInvariant()) : "other";
        return Vector3.Distance(meter.Transform.Position, stoodAt) < 1 ? $"{doing}, the player standing" : doing;
    }
}
