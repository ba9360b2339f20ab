namespace Vellis.Dev;

// A newcomer's first minutes after waking: out of the room and round the nearby rooms and the upstairs gallery, at a walk,
// looking about, until they make out the Vellis.
public partial class WaryPlayer
{
    // Near enough, by what the player makes of it just now, for a newcomer to stop looking about and get out of its way: the
    // ticking comes dull through the floors from farther off than this, and to one who cannot hear, the static says as much.
    const float Alarmed = 8;
    const float LookAbout = 1.5f;
    const float DeathDiesAway = 5;

    // The rooms round the guest room that someone who does not know the house looks into first, the stairs last.
    static readonly Vector3[] Tour =
    [
        new(18, 3.6f, 3), new(17.6f, 3.6f, 8.6f), new(16.6f, 3.6f, 4.4f), new(13.9f, 3.6f, 3), new(11, 3.6f, 1.1f),
        new(8, 3.6f, 3), new(4, 3.6f, 3), new(5.5f, 3.6f, 8.6f), new(8, 3.6f, 6), new(11, 3.6f, 9.8f), new(11, 3.6f, 12.2f),
        new(19.5f, 3.6f, 12.2f), new(4, 3.6f, 12.2f), new(14, 3.6f, 9.8f), new(11, 0, 4),
    ];

    /// <summary>Seconds after each death for which the player looks round the nearby rooms as a newcomer would, before going on.</summary>
    public static float Wanders { get; set; }

    // Only what is seen or heard now alarms a newcomer: where it was before the death tells them nothing.
    bool Alarms => Vellis is Perceiver senses
        ? senses.IsSeen || senses.IsHunting || senses.Creeps || senses.IsHeard && senses.HeardDistance <= Alarmed
        : Vellis.IsHunting || Vellis.SeesPlayer || Vellis.WalkFrom(Position) <= Alarmed;

    /// <summary>Walks the tour from its start, round again if time is left, and ends once the time is up or the Vellis is made out.</summary>
    void Wander(float seconds)
    {
        var until = Clock.RealTime + seconds;
        bool IsOver() => IsHeldUp || Alarms || Clock.RealTime > until;

        // The slab's sting and clatter still ring in the ears as the player comes to.
        TryUntil(() => !Alarms, seconds: DeathDiesAway);
        Step("looks round");

        for (var stop = 0; !IsOver(); stop = (stop + 1) % Tour.Length)
        {
            if (!NavMesh.FindNearest(Tour[stop], 1, out var floor))
                throw new PlaythroughException($"the tour's stop {Tour[stop]} is off the floor");
            base.WalkTo(floor.Position, unless: IsOver);
            Stop();
            TryUntil(IsOver, LookAbout, () => Hands.Turn(new Vector2(2, 0)));
            Hands.Turn(Vector2.Zero);
        }
        Hands.Turn(Vector2.Zero);
        Step(IsHeldUp ? "is held up looking round" : Alarms ? "makes out the Vellis" : "has looked round");
        if (IsHeldUp)
            Recover();
    }
}
