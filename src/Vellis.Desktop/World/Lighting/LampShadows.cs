namespace Vellis.Desktop;

/// <summary>
/// Keeps the lamps' shadows in the atlas. A face is redrawn only when its casters change, and only a few such faces
/// a frame, longest waiting first. A lamp that is new or has moved needs afresh the faces that the view reads, and
/// the nearest lamps get them first, a few at a time: one still waiting for them is left out of the light, which is
/// better than light through a wall. Its other faces come first among those waiting.
/// </summary>
sealed class LampShadows(Scenery scenery, ShadowAtlas atlas)
{
    /// <summary>Characters cast shadows within this many metres of the camera.</summary>
    const float CharacterRange = 12;

    readonly List<(Piece Piece, int Faces)> casters = [];
    readonly List<Piece> faceCasters = [];
    // Every lamp that has a place in the atlas may have all its faces waiting at once: room for them all from the start.
    readonly List<(int Since, Lamp Lamp, int Face)> waiting = new(atlas.Slots.Length * Lamp.FaceCount);
    Vector3 eye;
    LayerMask layers = LayerMask.All;
    int budgetSpentInFrame;
    int freshFrame = -1;
    int freshFacesDrawn;

    /// <summary>The lamps left out of the light in this view, because their shadows are not ready.</summary>
    public List<Lamp> Unready { get; } = new(atlas.Slots.Length);

    /// <summary>What the main view leaves out, such as the things in the player's hands, casts no shadow either.</summary>
    public void Watch(Sight mainView) => (eye, layers) = (mainView.View.Position, mainView.Mask);

    /// <summary>Readies the shadows of the lamps that light what a view shows.</summary>
    public void Refresh(List<Lamp> lamps, Sight sight)
    {
        Unready.Clear();
        if (freshFrame != scenery.Frame)
            (freshFrame, freshFacesDrawn) = (scenery.Frame, 0);
        foreach (var lamp in lamps)
            lamp.Shadow?.UsedInFrame = scenery.Frame;
        foreach (var lamp in lamps)
        {
            if ((lamp.Shadow ?? Lend(lamp)) is { } slot)
                Inspect(lamp, slot, sight);
        }

        waiting.Sort(static (a, b) => a.Since.CompareTo(b.Since));
        int budget = budgetSpentInFrame == scenery.Frame ? 0 : Display.Level.ShadowFacesPerFrame;
        for (int i = 0; i < waiting.Count && i < budget; i++)
        {
            GatherCasters(waiting[i].Lamp);
            DrawFace(waiting[i].Lamp, waiting[i].Face);
            budgetSpentInFrame = scenery.Frame;
        }

        waiting.Clear();
    }

    ShadowSlot? Lend(Lamp lamp)
    {
        var oldest = atlas.Slots[0];
        foreach (var slot in atlas.Slots)
            oldest = slot.UsedInFrame < oldest.UsedInFrame ? slot : oldest;
        if (oldest.UsedInFrame == scenery.Frame)
            return null;

        oldest.Release();
        (oldest.Lamp, oldest.UsedInFrame) = (lamp, scenery.Frame);
        return lamp.Shadow = oldest;
    }

    void Inspect(Lamp lamp, ShadowSlot slot, Sight sight)
    {
        GatherCasters(lamp);
        int read = -1;
        for (int face = 0; face < Lamp.FaceCount; face++)
        {
            if (slot.Placings[face] == lamp.Placing)
            {
                if (slot.Digests[face] != Digest(face))
                    waiting.Add((slot.DrawnInFrame[face], lamp, face));
                continue;
            }

            // A face drawn from elsewhere, or for another lamp, would put the wrong shadows on whatever reads it.
            if (read < 0)
                read = FacesRead(lamp, sight);
            if ((read >> face & 1) == 0)
                waiting.Add((-1, lamp, face));
            else if (freshFacesDrawn < FreshFacesPerFrame)
            {
                DrawFace(lamp, face);
                freshFacesDrawn++;
            }
            else
            {
                waiting.Add((-2, lamp, face));
                if (!Unready.Contains(lamp))
                    Unready.Add(lamp);
            }
        }
    }

    /// <summary>The faces a frame that lamps new to a view may have on top of the usual budget.</summary>
    static int FreshFacesPerFrame => 2 * Display.Level.ShadowFacesPerFrame;

    /// <summary>The faces that the surfaces in a view lit by a lamp look its shadows up in.</summary>
    static int FacesRead(Lamp lamp, Sight sight)
    {
        int faces = 0;
        foreach (var piece in sight.Batched)
        {
            if (piece.Chunk!.Lamps.Has(lamp) && lamp.Covers(piece))
                faces |= lamp.FacesAround(piece);
        }

        foreach (var piece in sight.Loose)
        {
            if (piece.Owner.IsLit && piece.Owner.Lamps.Has(lamp) && lamp.Covers(piece))
                faces |= lamp.FacesAround(piece);
        }

        return faces;
    }

    void GatherCasters(Lamp lamp)
    {
        casters.Clear();
        foreach (var entry in lamp.Reached)
        {
            if (entry.Piece.IsLive && layers.Contains(entry.Piece.Owner.Layer) && lamp.IsBlockedBy(entry.Piece))
                casters.Add(entry);
        }

        foreach (var piece in scenery.Loose)
        {
            if (!piece.Owner.HasLooseSolidParts || !layers.Contains(piece.Owner.Layer) || !lamp.Covers(piece) || !lamp.IsBlockedBy(piece))
                continue;
            if (piece.Owner.IsSkinned && !(Display.Level.CharacterShadows && piece.DistanceSquared(eye) < CharacterRange * CharacterRange))
                continue;

            casters.Add((piece, lamp.FacesShowing(piece)));
        }
    }

    int Digest(int face)
    {
        int digest = 0;
        foreach (var (piece, faces) in casters)
        {
            if ((faces >> face & 1) != 0)
                digest += HashCode.Combine(piece.Id, piece.Owner.ChangedInFrame);
        }

        return digest;
    }

    void DrawFace(Lamp lamp, int face)
    {
        foreach (var (piece, faces) in casters)
        {
            if ((faces >> face & 1) != 0)
                faceCasters.Add(piece);
        }

        var slot = lamp.Shadow!;
        var (right, up, forward) = Lamp.FaceAxes(face);
        var projection = CameraView.Perspective(new Vector2(1 / ShadowAtlas.FaceFill), ShadowAtlas.Near, 1e5f);
        var view = new CameraView(lamp.Position, right, up, forward, projection);
        atlas.Draw(slot.Left + face * ShadowAtlas.FaceSize, slot.Bottom, ShadowAtlas.FaceSize, view.ToClip, faceCasters);
        (slot.Digests[face], slot.DrawnInFrame[face], slot.Placings[face]) = (Digest(face), scenery.Frame, lamp.Placing);
        faceCasters.Clear();
    }
}
