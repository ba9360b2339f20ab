/// <summary>Something that trembles about where it started, by a random offset on each axis.</summary>
public abstract class JitterBase : Component
{
    /// <summary>Seconds between offsets.</summary>
    public float rate = 1;

    public MinMaxPair xJitter;
    public MinMaxPair yJitter;
    public MinMaxPair zJitter;

    protected Vector3 origin;

    protected IEnumerator<Wait> Tremble(Action<Vector3> moveTo)
    {
        while (true)
        {
            moveTo(origin + new Vector3(xJitter.RandomValue, yJitter.RandomValue, zJitter.RandomValue));
            yield return Wait.Seconds(rate);
            yield return Wait.Frame;
        }
    }
}
