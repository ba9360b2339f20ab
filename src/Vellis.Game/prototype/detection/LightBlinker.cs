/// <summary>A failing tube: it stutters, holds, drops out and holds again, always in the same rhythm.</summary>
public sealed class LightBlinker : Component
{
    const float Stutter = 0.02f;

    // Seconds off and on by turns.
    static readonly float[] Rhythm = [2, .. Enumerable.Repeat(Stutter, 12), 1.25f, 1.25f, 1];

    [Nearest] public Light lightMine = null!;
    [Nearest] public LightDetect detect = null!;

    public void Toggle(bool toggle) => lightMine.Enabled = detect.Enabled = toggle;

    protected override void OnStart() => StartRoutine(Blinking());

    IEnumerator<Wait> Blinking()
    {
        for (int step = 0; ; step = (step + 1) % Rhythm.Length)
        {
            Toggle(step % 2 == 1);
            yield return Wait.Seconds(Rhythm[step]);
        }
    }
}
