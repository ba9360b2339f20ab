/// <summary>Plays a sheet of cells on an image: left to right, rows from the bottom up, starting with the second cell.</summary>
public sealed class GifAnimationUi : Component
{
    public int columns = 2;
    public int rows = 2;
    public float framesPerSecond = 10;

    [Nearest] UiImage renderer = null!;
    int index;

    protected override void OnStart()
    {
        var texture = renderer.Sprite?.Texture ?? renderer.Texture ?? Texture.White;
        Scheduler.Run(Play(renderer.Sprite = new Sprite { Texture = texture }), this);
    }

    IEnumerator<Wait> Play(Sprite cell)
    {
        while (true)
        {
            index = (index + 1) % (rows * columns);
            cell.Region = new Rect(index % columns / (float)columns, index / columns / (float)rows, 1f / columns, 1f / rows);
            yield return Wait.Seconds(1 / framesPerSecond);
        }
    }
}
