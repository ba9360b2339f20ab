/// <summary>Flashes its lights at random intervals, with thunder a little later.</summary>
public sealed class Lightning : Component
{
    const float FlashSeconds = 0.2f;

    public SceneObject lightParent = null!;

    /// <summary>Ranges: seconds between flashes, seconds from flash to thunder, and the lights' intensity.</summary>
    public Vector2 timerRandom;
    public Vector2 thunderDelay;
    public Vector2 intensityRange;
    public AudioSourceRandomClip thunderSounds = new();

    List<Light> lights = [];

    protected override void OnStart()
    {
        // Inactive lights are included because the lights may be switched off when the search is
        // made.
        lights = GetAllInChildren<Light>(includeInactive: true);
        Scheduler.Run(Crackle(), this);
        Scheduler.Run(FlashNowAndThen(), this);
    }

    IEnumerator<Wait> Crackle()
    {
        // Runs on between flashes as well, so the lights already have a fresh intensity when they
        // are switched on.
        while (true)
        {
            foreach (var light in lights)
                light.Intensity = Chance.Range(intensityRange.X, intensityRange.Y);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> FlashNowAndThen()
    {
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Seconds(Chance.Range(timerRandom.X, timerRandom.Y));
            lightParent.SetActive(true);
            // Scheduled rather than waited for, so the loop goes straight on to time the next
            // flash. With an interval of 5 seconds, the lights go out at 0.2 and come on again
            // just after 5.
            Scheduler.After(FlashSeconds, () => lightParent.SetActive(false), this);
            // The delay counts from the moment the flash begins, not from when it ends.
            Scheduler.After(Chance.Range(thunderDelay.X, thunderDelay.Y), () => thunderSounds.PlayRandom(), this);
        }
    }
}
