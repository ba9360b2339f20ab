namespace Vellis.Engine;

/// <summary>
/// The inside of a room: floor, ceiling, walls with their joinery, and colliders for them all. Its area runs to the middle of
/// its walls, so neighbours share an edge and each builds its own half of the wall and of any opening in it.
/// </summary>
public sealed class Room : Construction
{
    internal const float HalfWall = 0.1f;

    /// <summary>From a ceiling to the floor above it.</summary>
    const float Slab = 0.3f;

    public Area Area = new();
    public float Height = 3.3f;
    public Opening[] Openings = [];
    public Area[] FloorHoles = [];
    public Area[] CeilingHoles = [];
    public string FloorTag = "GroundWood";

    public Material? Walls;

    /// <summary>Without a material there is no floor; likewise the ceiling, the wainscot and the joinery.</summary>
    public Material? Floor;
    public Material? Ceiling;
    public Material? Wainscot;
    public float WainscotHeight = 1;

    /// <summary>Skirting, dado rail, cornice and frames.</summary>
    public Material? Trim;

    /// <summary>What is seen in the windows; without it they are holes.</summary>
    public Material? View;

    protected internal override void OnBuild()
    {
        var builder = new MeshBuilder();
        foreach (var side in Enum.GetValues<WallSide>())
            new RoomWall(this, side, builder).Add();
        Collide(builder, WallLayer);

        AddLevel(builder, Floor, FloorHoles, 0, facing: 1);
        Collide(builder, GroundLayer, FloorTag);
        AddLevel(builder, Ceiling, CeilingHoles, Height, facing: -1);
        Collide(builder, CeilingLayer);
        Show(builder.Build());
    }

    void AddLevel(MeshBuilder builder, Material? material, Area[] holeAreas, float height, float facing)
    {
        if (material is null)
            return;

        var whole = Panels.Between(Area.Min, Area.Max);
        Rect[] holes = [.. holeAreas.Select(hole => Panels.Between(hole.Min, hole.Max))];
        builder.Pose = new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, facing, 0, 0, 0, height, 0, 1);
        builder.Material = material;
        builder.Surface(whole, whole, holes, 0);
        builder.Solids(whole, holes, -Slab / 2, 0);
        builder.Material = Trim ?? Walls;
        foreach (var hole in holes)
            builder.Lining(hole, -Slab / 2, 0);
    }
}
