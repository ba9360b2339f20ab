/// <summary>Plays a sprite sheet from its top row down. It follows the scene's clock, so like sheets stay in step.</summary>
public sealed class AnimTexture : Component
{
    /// <summary>Columns.</summary>
    public int uvTieX = 1;

    /// <summary>Rows.</summary>
    public int uvTieY = 1;

    public int fps = 10;

    Vector2 size;
    Renderer? myRenderer;
    int lastIndex = -1;

    protected override void OnStart()
    {
        size = new Vector2(1f / uvTieX, 1f / uvTieY);
        myRenderer = Get<Renderer>();
        if (myRenderer == null)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        int index = (int)(Clock.TimeInScene * fps) % (uvTieX * uvTieY);
        if (index == lastIndex || myRenderer == null)
            return;

        (int row, int column) = Math.DivRem(index, uvTieX);
        Material material = myRenderer.OwnMaterial();
        material.Offset = new Vector2(size.X * column, 1 - size.Y - size.Y * row);
        material.Tiling = size;
        lastIndex = index;
    }
}
