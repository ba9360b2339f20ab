/*
 * Works out which of the scenery's pieces a view shows. Look gathers candidates by frustum, layer
 * and distance, draws the big triangles among them into an occlusion buffer, and admits those that
 * the buffer does not hide. The lists, and the frustum and reach that MayShow tests against, hold
 * until the next Look.
 */
namespace Vellis.Desktop;

/// <summary>What one view shows: whatever is on its layers, in its frustum, short of the fog and not behind a wall.</summary>
sealed class Sight(Scenery scenery)
{
    readonly OcclusionBuffer walls = new(160, 90);
    readonly List<Piece> candidates = [];
    Frustum frustum;
    float reach;

    /// <summary>Counts the views taken, so that a piece can say whether it is in this one.</summary>
    public int Number { get; private set; }
    public CameraView View { get; private set; }
    public LayerMask Mask { get; private set; }
    public List<Piece> Batched { get; } = [];
    public List<Piece> Loose { get; } = [];

    /// <summary>The chunks of <see cref="Batched"/>, nearest first.</summary>
    public List<Chunk> Chunks { get; } = [];

    public void Look(in CameraView view, LayerMask mask, float sightDistance)
    {
        Number++;
        (View, Mask, frustum, reach) = (view, mask, new Frustum(view.ToClip), sightDistance);
        Batched.Clear();
        Loose.Clear();
        Chunks.Clear();
        Gather(scenery.Batched);
        Gather(scenery.Loose);

        bool occluding = !view.IsOrthographic;
        if (occluding)
            Occluder.Draw(walls, view, candidates);
        foreach (var piece in candidates)
        {
            // An orthographic view leaves the buffer undrawn, so it must not be asked. Pieces on
            // top are drawn without a depth test, so no wall hides them.
            if (!occluding || piece.Owner.IsOnTop || walls.Shows(piece.Centre, piece.Extents))
                Admit(piece);
        }

        candidates.Clear();
        Chunks.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>
    /// With a reach of 50 and a radius of 5, a centre may be just under 55 m away.
    /// </summary>
    public bool MayShow(Vector3 centre, float radius) =>
        Vector3.Distance(centre, View.Position) - radius < reach && frustum.Intersects(centre, new Vector3(radius));

    void Gather(List<Piece> pieces)
    {
        var eye = View.Position;
        foreach (var piece in pieces)
        {
            // Distance runs to the nearest point of the box and is zero inside it, so a big piece
            // stays while any of it is within reach. Fog cannot hide a piece that ignores it.
            if (frustum.Intersects(piece.Centre, piece.Extents) && piece.Owner.IsShown && Mask.Contains(piece.Owner.Layer)
                && (piece.DistanceSquared(eye) < reach * reach || piece.Owner.IgnoresFog))
            {
                candidates.Add(piece);
            }
        }
    }

    void Admit(Piece piece)
    {
        piece.SeenIn = Number;
        if (piece.Chunk is not { } chunk)
        {
            Loose.Add(piece);
            return;
        }

        Batched.Add(piece);
        // The chunk's first piece in this view resets what the last view left there, lamps
        // included.
        if (chunk.SeenIn != Number)
        {
            (chunk.SeenIn, chunk.Distance) = (Number, float.MaxValue);
            chunk.Lamps.Clear();
            Chunks.Add(chunk);
        }

        // Squared metres to the nearest admitted piece's centre: pieces at 3 m and 10 m give 9.
        chunk.Distance = MathF.Min(chunk.Distance, Vector3.DistanceSquared(piece.Centre, View.Position));
    }
}
