namespace Vellis.Desktop;

/// <summary>The lamps that one draw is lit by: the strongest few of those on offer.</summary>
sealed class LampChoice
{
    public const int Most = 7;

    const float Negligible = 0.004f;

    readonly Lamp[] lamps = new Lamp[Most];
    readonly float[] strengths = new float[Most];

    public int Count { get; private set; }

    /// <summary>Changes with the choice, so that the same lamps are not sent to a shader twice.</summary>
    public int Version { get; private set; }

    public Lamp this[int index] => lamps[index];

    public bool Has(Lamp lamp) => Array.IndexOf(lamps, lamp, 0, Count) >= 0;

    public void Remove(Lamp lamp)
    {
        int at = Array.IndexOf(lamps, lamp, 0, Count);
        if (at < 0)
            return;

        Count--;
        (lamps[at], strengths[at]) = (lamps[Count], strengths[Count]);
        lamps[Count] = null!;
        Version++;
    }

    public void Clear()
    {
        Count = 0;
        Version++;
    }

    public void Offer(Lamp lamp, float strength)
    {
        if (strength < Negligible)
            return;

        int weakest = 0;
        for (int i = Count - 1; i >= 0; i--)
        {
            if (lamps[i] == lamp)
            {
                strengths[i] = MathF.Max(strengths[i], strength);
                return;
            }

            if (strengths[i] < strengths[weakest])
                weakest = i;
        }

        if (Count < Most)
            weakest = Count++;
        else if (strength <= strengths[weakest])
            return;

        (lamps[weakest], strengths[weakest]) = (lamp, strength);
    }
}
