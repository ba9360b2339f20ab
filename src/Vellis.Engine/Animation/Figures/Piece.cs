namespace Vellis.Engine;

/// <summary>A part of a body or of its dress: a skin stretched over rings, drawn on the standard body at rest.</summary>
[AssetFolder("figures")]
public sealed class Piece : Asset
{
    /// <summary>The side of the square sheets that patches are cut from, in pixels.</summary>
    public const float SheetSize = 256;

    /// <summary>Other pieces that come with this one.</summary>
    public List<Piece> With = [];

    /// <summary>From top to bottom.</summary>
    public List<PieceRing> Rings = [];

    public int Sides = 8;

    /// <summary>Degrees covered, clockwise as seen from the front, which is 0.</summary>
    public Vector2 Arc = new(-180, 180);

    /// <summary>From 0 for round rings towards 1 for square ones.</summary>
    public float Boxiness;

    /// <summary>Drawn for the right side and repeated on the left.</summary>
    public bool Paired;

    /// <summary>Seen from inside too, as loose cloth is.</summary>
    public bool Lined;

    /// <summary>Offsets at which the piece is repeated.</summary>
    public Vector3[] Copies = [Vector3.Zero];

    /// <summary>Dents and swellings, each mirrored about the middle of the body.</summary>
    public List<PieceBump> Bumps = [];

    /// <summary>Which of the figure's materials it wears.</summary>
    public int Sheet;

    /// <summary>Left, top, width and height of the pixels that wrap round it, with the front in the middle.</summary>
    public Vector4 Patch;

    /// <summary>Pixels laid flat on it from the front, in place of the wrapped ones.</summary>
    public PieceFront? Front;

    internal IEnumerable<Piece> Flattened() => With.SelectMany(piece => piece.Flattened()).Concat(Rings.Count > 0 ? [this] : []);

    protected internal override void OnLoaded()
    {
        if (Rings.Count == 1 || (Rings.Count > 0 && (Sides < 2 || Rings[0].Bones.Length == 0)))
            throw new ContentException($"piece {this}: it needs two rings, two sides, and bones on its first ring");
    }
}

/// <summary>One cross-section of a <see cref="Piece"/>.</summary>
public sealed class PieceRing
{
    public Vector3 At;

    /// <summary>Half the width, and the depths to the front and to the back.</summary>
    public Vector3 Size;

    /// <summary>The ring's angles; it lies level at 0.</summary>
    public Vector3 Tilt;

    /// <summary>How far the ring is raised at the front, the sides and the back: a neckline, a hairline, coat tails.</summary>
    public Vector3 Rise;

    /// <summary>Metres by which the edge is torn.</summary>
    public float Ragged;

    /// <summary>
    /// The one or two bones that carry it; those of the ring above when empty. Two are shared evenly, except that a left and
    /// a right bone each take their own side, as a skirt needs.
    /// </summary>
    public Bone[] Bones = [];
}

/// <summary>Pushes the surface near a point.</summary>
public sealed class PieceBump
{
    public Vector3 At;
    public float Radius;
    public Vector3 Push;
}

/// <summary>A picture projected onto a piece from the front, such as a face.</summary>
public sealed class PieceFront
{
    public Vector4 Patch;

    /// <summary>Half the picture's width, and the heights of its top and bottom, in metres.</summary>
    public Vector3 Frame;

    /// <summary>Degrees to either side of the front that it covers.</summary>
    public float Within = 180;
}
