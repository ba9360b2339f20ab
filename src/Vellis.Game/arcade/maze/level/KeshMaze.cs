/// <summary>One maze: its rooms, the points where keys and the exit may go, and how the killer hunts in it.</summary>
public sealed class KeshMaze : Component
{
    /// <summary>What is shown while the player is in one room, and from where.</summary>
    public sealed class Room
    {
        public SceneObject room = null!;
        public Transform CameraPt = null!;
    }

    public Color MazeColor;
    public SceneObject? TextDisplayBetweenLevels;
    public bool TurnOffSpritesEachLife;
    public Vector2 ChaseTime = new(5, 10);
    public float ChaseSpeed = 3;
    public float SafeTime = 5;
    public List<Room> Rooms = [];
    public List<Transform> KeyPts = [];
    public List<Transform> ExitPts = [];
    public Transform StartPt = null!;
    public int StartingRoom;

    /// <summary>Makes the maze ready to play. Called at every load, while it is still hidden.</summary>
    public void SetReferences()
    {
        var below = Transform.SelfAndDescendants().Skip(1);
        KeyPts = [.. below.Where(point => point.HasTag(KeshNames.KeyPointTag))];
        ExitPts = [.. below.Where(point => point.HasTag(KeshNames.ExitPointTag))];

        var wall = Layers.Of(KeshNames.WallLayer);
        foreach (var sprite in GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (sprite.SceneObject.Layer == wall && !sprite.HasTag(KeshNames.KillerDoorTag))
                sprite.Color = MazeColor;
        }

        ResetSprites();
        foreach (var point in GetAllInChildren<KeshSpawnPt>(includeInactive: true))
        {
            point.Require<Collider2D>().Enabled = true;
            point.SubscribeEvents();
        }

        foreach (var scare in GetAllInChildren<ScareSoundTriggerKesh>(includeInactive: true))
            scare.Require<Collider2D>().Enabled = true;
    }

    public void ResetSprites()
    {
        foreach (var tile in GetAllInChildren<TileVisibleWhenPlayerClose>(includeInactive: true))
            tile.Reset();
    }
}
