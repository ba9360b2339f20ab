namespace Props;

/// <summary>A wall clock whose hands run on from a set time of day.</summary>
public sealed class Clock : Component
{
    public int minutes;
    public int hour;

    /// <summary>Its seconds to one real one. It counts at most one a frame.</summary>
    public float clockSpeed = 1;

    int seconds;
    float msecs;
    Transform? pointerSeconds;
    Transform? pointerMinutes;
    Transform? pointerHours;

    protected override void OnStart()
    {
        pointerSeconds = Hand("rotation_axis_pointer_seconds");
        pointerMinutes = Hand("rotation_axis_pointer_minutes");
        pointerHours = Hand("rotation_axis_pointer_hour");
    }

    protected override void OnUpdate()
    {
        // A clock missing a hand was reported at start and stands still.
        if (pointerSeconds is null || pointerMinutes is null || pointerHours is null)
            return;

        msecs += Vellis.Engine.Clock.Delta * clockSpeed;
        if (msecs >= 1)
        {
            msecs--;
            CountSecond();
        }

        pointerSeconds.LocalRotation = Rotations.Euler(0, 0, seconds * 6);
        pointerMinutes.LocalRotation = Rotations.Euler(0, 0, minutes * 6);
        pointerHours.LocalRotation = Rotations.Euler(0, 0, hour * 30 + minutes * 0.5f);
    }

    Transform? Hand(string name)
    {
        var hand = Transform.Find(name);
        if (hand is null)
            Log.Error($"The clock {SceneObject.Name} has no {name}", this);
        return hand;
    }

    void CountSecond()
    {
        if (++seconds < 60)
            return;

        seconds = 0;
        if (++minutes < 60)
            return;

        minutes = 0;
        hour = (hour + 1) % 24;
    }
}
