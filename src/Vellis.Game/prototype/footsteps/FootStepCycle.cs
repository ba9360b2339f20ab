/// <summary>The step sounds of one kind of ground, played in turn.</summary>
public class FootStepCycle
{
    public string CycleName = "";
    public SoundClip?[] CycleAudio = new SoundClip?[2];
    public int IndexCurent;

    public SoundClip? Current => IndexCurent < CycleAudio.Length ? CycleAudio[IndexCurent] : null;

    public void Advance() => IndexCurent = IndexCurent + 1 < CycleAudio.Length ? IndexCurent + 1 : 0;
}
