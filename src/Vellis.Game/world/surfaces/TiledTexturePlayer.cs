/// <summary>Plays a sprite sheet from its bottom row up, on a shared material: everything that uses it animates together.</summary>
public abstract class TiledTexturePlayer : Component
{
    public int columns = 2;
    public int rows = 2;
    public float framesPerSecond = 10;

    int index;

    protected Routine Play(Material sheet) => Scheduler.Run(ShowFrames(sheet), this);

    IEnumerator<Wait> ShowFrames(Material sheet)
    {
        sheet.Tiling = new Vector2(1f / columns, 1f / rows);
        while (true)
        {
            index = (index + 1) % (rows * columns);
            (int row, int column) = Math.DivRem(index, columns);
            sheet.Offset = new Vector2((float)column / columns, (float)row / rows);
            yield return Wait.Seconds(1 / framesPerSecond);
        }
    }
}
