namespace Vellis.Engine;

/// <summary>What each character of a <see cref="TileMap"/> stands for.</summary>
[AssetFolder("tilesets")]
public sealed class TileSet : Asset
{
    /// <summary>What one cell holds.</summary>
    public sealed class Tile
    {
        /// <summary>Spawned at the cell's centre, to show one of the sprites.</summary>
        public Template? Ground;

        /// <summary>Variants, scattered over the map in a fixed way.</summary>
        public Sprite[] Sprites = [];

        /// <summary>Used instead where the cell below is not solid, which is where a wall shows its face.</summary>
        public Sprite[] FaceSprites = [];

        /// <summary>Spawned there as well.</summary>
        public Template? Thing;

        public bool Solid;
    }

    public float CellSize = 1;
    public Dictionary<string, Tile> Tiles = [];
}
