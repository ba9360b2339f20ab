namespace Vellis.Desktop;

/// <summary>A point or spot light as the renderer knows it: where it stands, and which pieces its light can get to.</summary>
sealed class Lamp(Light light) : IDisposable
{
    public const int FaceCount = 6;

    /// <summary>A flame may tremble this many metres, and a spot turn this many radians, before its shadows are redone.</summary>
    const float Play = 0.03f;
    const float AimPlay = 0.06f;
    const int SurveySize = 64;

    /// <summary>Anything smaller than this that holds a light is its shade or its torch, and does not block it.</summary>
    const float FittingRadius = 1.3f;

    /// <summary>A lamp that cannot see the middle of a piece only spills on to its edge, and gives way to those that can.</summary>
    const float SpillWeight = 0.15f;

    /// <summary>A spot gathers its light into its cone, and is at full strength within this share of it.</summary>
    const float SpotGain = 1.6f;
    const float SpotCore = 0.6f;

    static readonly List<Piece> inRange = [];
    static readonly List<Piece> inFace = [];

    // A light that casts shadows has its walls from the start, so that coming into view for the first time costs nothing.
    readonly OcclusionBuffer?[] walls = light.Shadows ? NewWalls() : new OcclusionBuffer?[FaceCount];
    readonly List<Piece> blockers = [];
    Vector3 surveyedAxis;
    Vector2 surveyedShape;
    int surveyedScenery = -1;
    bool placed;
    float halfAngle;

    public Light Light { get; } = light;
    public Vector3 Position { get; private set; }
    public Vector3 Axis { get; private set; }
    public bool HasMoved { get; private set; }

    /// <summary>Whether the current view draws it with shadows.</summary>
    public bool IsShadowed { get; set; }

    /// <summary>Whether what it lights reads its shadow: it is drawn with shadows and has its place in the atlas.</summary>
    public bool CastsShadow => IsShadowed && Shadow is not null;

    /// <summary>The batched pieces that may block its light, each with a bit for every cube face that it shows in.</summary>
    public List<(Piece Piece, int Faces)> Reached { get; } = [];

    /// <summary>Those of them that its light falls on, and how much it counts for there.</summary>
    public List<(Piece Piece, float Weight)> Lit { get; } = [];

    /// <summary>Changes when the light has moved, which spoils every face of its shadow.</summary>
    public int Placing { get; private set; }

    public ShadowSlot? Shadow { get; set; }

    /// <summary>The axes of a cube face as the surface shader reads it. Half of them are mirror images.</summary>
    public static (Vector3 Right, Vector3 Up, Vector3 Forward) FaceAxes(int face)
    {
        float sign = face % 2 == 0 ? 1 : -1;
        return (face / 2) switch
        {
            0 => (Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX * sign),
            1 => (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY * sign),
            _ => (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ * sign),
        };
    }

    public void Follow()
    {
        var position = Light.Transform.Position;
        if (!placed || Vector3.DistanceSquared(position, Position) > Play * Play || !IsShadowed)
        {
            HasMoved |= placed && Vector3.DistanceSquared(position, Position) > 1e-6f;
            if (!placed || position != Position)
                (Position, Placing, surveyedScenery, placed) = (position, Placing + 1, -1, true);
        }

        Axis = Light.Kind == LightKind.Spot ? Light.Transform.Forward : Vector3.Zero;
        halfAngle = HalfAngle(Light);
    }

    /// <summary>Works out afresh what it reaches, if it or the walls round it have changed.</summary>
    public void Survey(Scenery scenery)
    {
        bool turned = Vector3.DistanceSquared(Axis, surveyedAxis) > AimPlay * AimPlay;
        bool grown = Light.Range > surveyedShape.X || halfAngle > surveyedShape.Y;
        if (surveyedScenery == scenery.Version && !turned && !grown && blockers.TrueForAll(static piece => piece.IsLive))
            return;

        (surveyedScenery, surveyedAxis, surveyedShape) = (scenery.Version, Axis, new Vector2(Light.Range, halfAngle));
        blockers.Clear();
        Reached.Clear();
        Lit.Clear();
        foreach (var piece in scenery.Batched)
        {
            if (Covers(piece))
                inRange.Add(piece);
        }

        for (int face = 0; face < FaceCount; face++)
            DrawWalls(face);
        foreach (var piece in inRange)
        {
            int faces = FacesShowing(piece);
            if (faces == 0)
                continue;

            Reached.Add((piece, faces));
            if (!piece.IsShell || FallsOnShell(piece, faces))
                Lit.Add((piece, FacesShowing(piece.Centre, default) == 0 ? SpillWeight : 1));
        }

        inRange.Clear();
    }

    /// <summary>
    /// Makes room for what a survey of the scenery as it now stands may find, so that the first survey, which comes when the
    /// lamp is first in view, allocates nothing.
    /// </summary>
    public void Reserve(Scenery scenery)
    {
        if (!Light.Shadows)
            return;

        // Where the light is now, without taking it as placed: that is for the frames that draw it.
        var position = Light.Transform.Position;
        var axis = Light.Kind == LightKind.Spot ? Light.Transform.Forward : Vector3.Zero;
        int covered = 0;
        foreach (var piece in scenery.Batched)
        {
            if (Covers(piece, position, axis, HalfAngle(Light)))
                covered++;
        }

        // A piece may block the light in each face that it shows in.
        blockers.EnsureCapacity(covered * FaceCount);
        Reached.EnsureCapacity(covered);
        Lit.EnsureCapacity(covered);
        inRange.EnsureCapacity(covered);
        inFace.EnsureCapacity(covered);
    }

    /// <summary>Whether a piece is within its range and cone, walls aside.</summary>
    public bool Covers(Piece piece) => Covers(piece, Position, Axis, halfAngle);

    /// <summary>A bit for each cube face in which a piece is not hidden by walls.</summary>
    public int FacesShowing(Piece piece) => FacesShowing(piece.Centre, piece.Extents);

    /// <summary>A bit for each cube face that any of a piece is in, walls or no walls: those its shading may read.</summary>
    public int FacesAround(Piece piece)
    {
        int faces = 0;
        for (int face = 0; face < FaceCount; face++)
        {
            if (InFace(face, piece.Centre, piece.Extents))
                faces |= 1 << face;
        }

        return faces;
    }

    int FacesShowing(Vector3 centre, Vector3 extents)
    {
        int faces = 0;
        for (int face = 0; face < FaceCount; face++)
        {
            if (InFace(face, centre, extents) && walls[face]?.Shows(centre, extents) != false)
                faces |= 1 << face;
        }

        return faces;
    }

    public bool IsBlockedBy(Piece piece)
    {
        var whole = piece.Owner.Whole;
        return piece.Owner.Solid is { CastsShadows: true }
            && !(whole.DistanceSquared(Position) < 0.015f && (whole.Extents.Length() < FittingRadius || piece.Owner.IsSkinned));
    }

    /// <summary>Roughly how much it matters to a piece, for choosing between too many lamps.</summary>
    public float StrengthAt(Piece piece)
    {
        float fade = 1 - piece.DistanceSquared(Position) / (Light.Range * Light.Range);
        return Light.Intensity * fade * fade * Light.Range / (2 + Vector3.Distance(piece.Centre, Position));
    }

    /// <summary>Writes the four vectors that the surface shader takes for a lamp.</summary>
    public void Describe(Span<Vector4> into, float shadowSlack)
    {
        into[0] = new Vector4(Position, 1 / (Light.Range * Light.Range));
        into[1] = Light.Color.ToVector4() * Light.Intensity * (Light.Kind == LightKind.Spot ? SpotGain : 1);
        float edge = MathF.Cos(halfAngle);
        float sharpness = 1 / (MathF.Cos(halfAngle * SpotCore) - edge);
        into[2] = Light.Kind == LightKind.Spot ? new Vector4(-Axis * sharpness, -edge * sharpness) : Vector4.UnitW;
        into[3] = CastsShadow ? new Vector4(Shadow!.Corner, 0, shadowSlack) : Vector4.UnitZ;
    }

    public void Dispose() => Shadow?.Release();

    static float HalfAngle(Light light) => light.Kind == LightKind.Spot ? float.DegreesToRadians(Math.Clamp(light.SpotAngle, 1, 179)) / 2 : MathF.PI;

    bool Covers(Piece piece, Vector3 position, Vector3 axis, float half)
    {
        if (!(piece.DistanceSquared(position) < Light.Range * Light.Range))
            return false;
        if (Light.Kind != LightKind.Spot)
            return true;

        var away = piece.Centre - position;
        float along = Vector3.Dot(away, axis);
        float aside = (away - axis * along).Length();
        var (sine, cosine) = MathF.SinCos(half + AimPlay);
        return aside * cosine - along * sine < piece.Extents.Length();
    }

    static OcclusionBuffer?[] NewWalls()
    {
        var walls = new OcclusionBuffer?[FaceCount];
        for (int face = 0; face < FaceCount; face++)
            walls[face] = new OcclusionBuffer(SurveySize, SurveySize);
        return walls;
    }

    /// <summary>A room's box reaches into its neighbours' doorways, so it is the walls themselves that are asked.</summary>
    bool FallsOnShell(Piece piece, int faces)
    {
        for (int face = 0; face < FaceCount; face++)
        {
            if ((faces >> face & 1) != 0 && walls[face]!.ShowsAny(piece.Occluders))
                return true;
        }

        return false;
    }

    bool InFace(int face, Vector3 centre, Vector3 extents)
    {
        int axis = face / 2;
        var away = centre - Position;
        float farthest = (face % 2 == 0 ? away[axis] : -away[axis]) + extents[axis];
        var nearest = Vector3.Abs(away) - extents;
        return farthest > 0 && farthest >= nearest[(axis + 1) % 3] && farthest >= nearest[(axis + 2) % 3];
    }

    void DrawWalls(int face)
    {
        foreach (var piece in inRange)
        {
            if (piece.Occluders.Length > 0 && piece.IsLive && InFace(face, piece.Centre, piece.Extents) && IsBlockedBy(piece))
                inFace.Add(piece);
        }

        var (_, up, forward) = FaceAxes(face);
        var view = new CameraView(Position, Vector3.Cross(up, forward), up, forward, CameraView.Perspective(Vector2.One, ShadowAtlas.Near, 1000));
        Occluder.Draw(walls[face] ??= new OcclusionBuffer(SurveySize, SurveySize), view, inFace, blockers);
        inFace.Clear();
    }
}
