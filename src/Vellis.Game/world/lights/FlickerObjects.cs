/// <summary>Flashes several objects one after another.</summary>
public sealed class FlickerObjects : Component
{
    public SceneObject[] targets = [];
    public MinMaxPair rate;

    protected override void OnStart() => Scheduler.Run(FlashInTurn(), this);

    IEnumerator<Wait> FlashInTurn()
    {
        while (true)
        {
            foreach (var target in targets)
            {
                target.SetActive(true);
                // Each half draws its own time, so a rate of 1 to 2 keeps a target on for 0.5 to 1
                // second, and off likewise.
                yield return Wait.Seconds(rate.RandomValue / 2);
                target.SetActive(false);
                yield return Wait.Seconds(rate.RandomValue / 2);
            }

            // With no targets this is the only yield, and without it the loop would never give
            // control back.
            yield return Wait.Frame;
        }
    }
}
