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
    bool wasSeen;
    readonly List<object> trace = [];
    Sighting? sighting;
    float hidAt = float.NegativeInfinity;
    string hidIn = "";
    Vector3 lastPlace;
    readonly Queue<(float At, Vector3 Vellis, Vector3 Player)> recent = new();
    pReferences? body;
    Detectable.SightDetectable? eyes;
    readonly List<Throw> throws = [];
    readonly List<float> respites = [];
    bool dying;
    readonly PriorityQueue<string, float> shown = new();
    float wokeAt = float.NaN;
    string wokeIn = "";
    float lastWake = float.NaN;
    int wakes;
    float roamed;
    readonly List<float> caughtAfterWake = [];
    readonly List<float> foundAfterWake = [];

    /// <summary>A player struck before they ever hid has been out of hiding for ever.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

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
        return JsonSerializer.Serialize(new
        {
            escaped,
            minutes = played / 60,
            deaths,
            found,
            warnings,
            causes,
            respites,
            wakes,
            caughtAfterWake,
            foundAfterWake,
            throws = throws.Select(t => new { at = t.At / 60, t.Room, t.Before, t.After, t.VellisFrom, t.PlayerFrom, missedBy = Vector3.Distance(t.Meant, t.Landed), t.ReachedIn, t.FoundIn }),
            trace,
        }, Json);
    }

    /// <summary>The player has thrown something to draw the Vellis: the record follows whether it went to look.</summary>
    public void Thrown(ThrowableItem item, Vector3 meant) =>
        throws.Add(new Throw(item, Clock.Time, RoomOf(item.Transform.Position), truth.IsAwake ? truth.Activity : "asleep") { Meant = meant });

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
            if (!float.IsNaN(lastWake) && causes[^1] != "gas")
                caughtAfterWake.Add(Clock.Time - lastWake);
            Show(0, "is struck down");
            Show(4.4f, "lies on the slab");
        }
        if (near && (wounded || died) && !meter.Require<PoisonGas>().insideVent)
            warnings.Add(senses.Warned);
        (health, lives) = (meter.HealthMeter, system.currentLives);
        if (Clock.Time - stoodSince > Standing)
            (stoodAt, standsAt, stoodSince) = (standsAt, meter.Transform.Position, Clock.Time);

        // It holds the player in sight for a moment after each glimpse, so a chase round corners flickers in and out of sight.
        var seen = truth.IsAwake && truth.SeesPlayer;
        if (seen)
        {
            if (Clock.Time - lastSeenAt > NewFind)
            {
                found++;
                if (!float.IsNaN(lastWake))
                    foundAfterWake.Add(Clock.Time - lastWake);
            }
            lastSeenAt = Clock.Time;
        }
        Trace(meter, seen, wounded || died, died);
        Follow(meter.Transform.Position, seen && !wasSeen);
        wasSeen = seen;
        Respite(meter, system, died);
    }

    /// <summary>How long after a wake the record waits for the Vellis to come into the room where the player woke.</summary>
    const float Watch = 180;

    // How long after a wake the Vellis kept out of the room that the player woke in, wherever the player went meanwhile:
    // the seconds until it came in, or minus the seconds watched when it did not (another death or the end came first).
    void Respite(fpsHealth meter, LivesSystem system, bool died)
    {
        var since = Clock.Time - wokeAt;
        if (!float.IsNaN(wokeAt) && (died || since > Watch || RoomOf(truth.Position) == wokeIn))
        {
            var back = RoomOf(truth.Position) == wokeIn && !died;
            respites.Add(back ? since : -since);
            trace.Add(new { woke = wokeAt / 60, room = wokeIn, back = back ? since : (float?)null });
            wokeAt = float.NaN;
        }
        if (dying && !system.lostLife && system.currentLives > 0)
        {
            (wokeAt, wokeIn, lastWake) = (Clock.Time, RoomOf(meter.Transform.Position), Clock.Time);
            wakes++;
            roamed = -1;
            Show(2, "comes to");
            Show(20, "gets their bearings");
        }
        dying = system.lostLife;
        Roam(meter);
        while (shown.TryPeek(out var step, out var at) && at <= Clock.Time)
            Stage.Mark(shown.Dequeue());
    }

    /// <summary>How often, and for how long after a wake, the record notes where each of them is.</summary>
    const float RoamEvery = 5;
    const float Roaming = 120;

    // Where the Vellis and the player are, every few seconds of the first minutes after a wake: where the two meet then.
    void Roam(fpsHealth meter)
    {
        var since = Clock.Time - lastWake;
        if (float.IsNaN(since) || since > Roaming || MathF.Floor(since / RoamEvery) is var slot && slot <= roamed)
            return;
        roamed = slot;
        trace.Add(new
        {
            afterWake = MathF.Round(since),
            vellisIn = RoomOf(truth.Position),
            vellis = truth.IsAwake ? truth.Activity : "asleep",
            playerIn = RoomOf(meter.Transform.Position),
            walk = truth.WalkFrom(meter.Transform.Position),
        });
    }

    // A step of the run that the player's own steps do not mark, so that pictures of a death and the wake after it are taken.
    void Show(float after, string step) => shown.Enqueue(step, Clock.Time + after);

    // Where each throw came down, what the Vellis was about then, whether it came to the place within half a minute, and
    // whether it found the player in that time all the same.
    void Follow(Vector3 player, bool found)
    {
        foreach (var t in throws)
        {
            var since = Clock.Time - t.At;
            if (since > Heeding)
                continue;
            if (found && t.FoundIn < 0)
                t.FoundIn = since;
            if (since < Landing || !t.Item.Exists())
                continue;
            if (float.IsNaN(t.VellisFrom))
            {
                (t.Landed, t.Room) = (t.Item.Transform.Position, RoomOf(t.Item.Transform.Position));
                (t.VellisFrom, t.PlayerFrom) = (Vector3.Distance(truth.Position, t.Landed), Vector3.Distance(player, t.Landed));
                t.After = truth.IsAwake ? truth.Activity : "asleep";
            }
            if (t.ReachedIn < 0 && Vector3.Distance(truth.Position, t.Landed) < Reach)
                t.ReachedIn = since;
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

    // Where and how the player was found and struck, for finding out what kills; read from the game's side.
    void Trace(fpsHealth meter, bool seen, bool struck, bool died)
    {
        var player = meter.Transform.Position;
        if (!body.Exists())
            (body, eyes) = (meter.Get<pReferences>(), meter.Get<Detectable.SightDetectable>());
        var state = body.Exists() ? body.playerStates.StateCheck() : PlayerStates.States.Normal;
        if (state == PlayerStates.States.Hiding && Clock.Time - hidAt > 1)
            hidIn = Nearest<HideBedInteractable>(player);
        if (state == PlayerStates.States.Hiding)
            hidAt = Clock.Time;
        if (sighting is { } current && !died)
            current.Flight += Vector3.Distance(lastPlace, player) < 1 ? Vector3.Distance(lastPlace, player) : 0;
        lastPlace = player;
        recent.Enqueue((Clock.Time, truth.Position, player));
        while (recent.Peek().At < Clock.Time - 2)
            recent.Dequeue();

        if (seen && !wasSeen)
        {
            var lit = eyes.Exists() ? eyes.Illumination : -1;
            sighting = new Sighting(Clock.Time, RoomOf(player), Vector3.Distance(truth.Position, player), lit, state.ToString(),
                truth.Activity, senses.Warned);
            trace.Add(new { found = sighting.At / 60, sighting.Room, sighting.Distance, sighting.Lit, sighting.Player, sighting.Vellis, sighting.Warned });
        }
        if (struck)
        {
            var (sinceFound, flight, foundFrom, foundIn) = sighting is { } s ? (Clock.Time - s.At, s.Flight, s.Distance, s.Room) : (-1f, 0f, -1f, "");
            // How fast each went over the last two seconds, straight-line.
            var (first, span) = (recent.Peek(), MathF.Max(0.1f, Clock.Time - recent.Peek().At));
            var (vellisSpeed, playerSpeed) = (Vector3.Distance(first.Vellis, truth.Position) / span, Vector3.Distance(first.Player, player) / span);
            trace.Add(new
            {
                blow = Clock.Time / 60,
                died,
                room = RoomOf(player),
                distance = Vector3.Distance(truth.Position, player),
                vellis = truth.Activity,
                player = state.ToString(),
                warned = senses.Warned,
                heardDistance = senses.HeardDistance,
                sinceFound,
                flight,
                foundFrom,
                foundIn,
                sinceHidden = Clock.Time - hidAt,
                hidIn,
                sinceWake = Clock.Time - lastWake,
                vellisSpeed,
                playerSpeed,
            });
        }
    }

    // A tall room, such as the hall under the gallery, reaches up past the floor above it: the nearest floor below is the room.
    static string RoomOf(Vector3 place)
    {
        var (found, lowest) = ("?", float.MaxValue);
        foreach (var room in SceneObject.FindComponents<Room>())
        {
            var local = place - room.Transform.Position;
            if (local.X >= room.Area.West && local.X <= room.Area.East && local.Z >= room.Area.South && local.Z <= room.Area.North
                && local.Y > -0.5f && local.Y < room.Height && local.Y < lowest)
                (found, lowest) = (room.SceneObject.Name, local.Y);
        }
        return found;
    }

    static string Nearest<T>(Vector3 place) where T : Component =>
        SceneObject.FindComponents<T>().MinBy(c => Vector3.Distance(c.Transform.Position, place))?.SceneObject.Name ?? "";

    const float Landing = 1.5f;
    const float Heeding = 30;

    sealed class Throw(ThrowableItem item, float at, string room, string before)
    {
        public ThrowableItem Item { get; } = item;
        public float At { get; } = at;
        public string Room { get; set; } = room;
        public string Before { get; } = before;
        public string After { get; set; } = "";
        public Vector3 Meant { get; init; }
        public Vector3 Landed { get; set; }
        public float VellisFrom { get; set; } = float.NaN;
        public float PlayerFrom { get; set; } = float.NaN;
        public float ReachedIn { get; set; } = -1;
        public float FoundIn { get; set; } = -1;
    }

    sealed record Sighting(float At, string Room, float Distance, float Lit, string Player, string Vellis, float Warned)
    {
        public float Flight { get; set; }
    }
}
