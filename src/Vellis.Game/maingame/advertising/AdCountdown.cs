/// <summary>Shows an advertisement after a stretch of play, though never during a chase.</summary>
public sealed class AdCountdown : Component
{
    public float CountdownGoal = 300;

    float currentTime;
    bool isVellisChase;

    public void SetVellisChase(bool chasing) => isVellisChase = chasing;

    public void ResetTimer() => currentTime = 0;

    protected override void OnStart() => ResetTimer();

    protected override void OnUpdate()
    {
        if (currentTime <= CountdownGoal)
            currentTime += Clock.Delta;

        // A chase or an unready service holds the advertisement back but leaves the time at the
        // goal, so it appears on the first frame that allows it. Showing it starts the count again
        // from zero.
        if (currentTime >= CountdownGoal && !isVellisChase && AdService.Instance.IsInterstitialReady)
        {
            AdService.Instance.ShowInterstitial();
            ResetTimer();
        }
    }
}
