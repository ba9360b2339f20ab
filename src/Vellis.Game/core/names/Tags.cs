/// <summary>The tags that scenes put on objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Agent = "Agent";
    public const string RoomPt = "RoomPt";
    public const string HidePt = "HidePt";
    public const string SearchPt = "SearchPt";
    public const string SpawnPt = "SpawnPt";
    public const string NavHelper = "NavHelper";
    public const string Scenario = "Scenario";
    public const string ScenarioPuzzle = "ScenarioPuzzle";
    public const string GroundCement = "GroundCement";
    public const string GroundCarpet = "GroundCarpet";
    public const string GroundWood = "GroundWood";
    public const string GroundTile = "GroundTile";
    public const string GroundGrass = "GroundGrass";
    public const string GroundStairs = "GroundStairs";
    public const string GroundSlide = "GroundSlide";

    /// <summary>For a field that picks a tag; each member's name is the tag.</summary>
    public enum Type { Player, Enemy, Agent, Pushable, DoorPush, Corpse, Scenario }
}
