/// <summary>Switches thrown in the right order put out a row of bulbs and open a door. A wrong one lights them all again.</summary>
public sealed class BulbPuzzle : Component
{
    const float OpenSeconds = 1;

    public string[] order = ["blue", "yellow", "pink", "red"];
    public Renderer[] bulbs = [];
    public Material[] bulbMats = [];
    public Material offMat = null!;
    public Transform lockedDoor = null!;
    public Transform doorOpenPt = null!;
    public SoundSource successAudio = null!;
    public SoundSource failAudio = null!;

    public int state { get; private set; }

    public void Switch(string switchName)
    {
        if (state == order.Length)
            return;

        if (switchName != order[state])
        {
            Reset();
            return;
        }

        bulbs[state++].Material = offMat;
        if (state < bulbs.Length)
            return;

        successAudio.Play();
        lockedDoor.TweenPosition(doorOpenPt.Position, OpenSeconds);
        Enabled = false;
    }

    void Reset()
    {
        failAudio.Play();
        state = 0;
        for (int i = 0; i < bulbs.Length; i++)
            bulbs[i].Material = bulbMats[i];
    }
}
