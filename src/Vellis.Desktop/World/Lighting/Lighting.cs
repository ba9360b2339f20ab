namespace Vellis.Desktop;

/// <summary>Decides which lamps light what a view shows, and has their shadows ready before it is drawn.</summary>
sealed class Lighting : IDisposable
{
    /// <summary>A light carried this close to the camera casts no shadow that the camera could see.</summary>
    const float CarriedRange = 0.7f;

    readonly Scenery scenery;
    readonly LampShadows shadows;
    /// <summary>
    /// A lamp is made as soon as its light is, and kept as long as that lives: what it holds is small beside what making it
    /// again would cost a frame each time it came back into view.
    /// </summary>
    readonly GpuCache<Light, Lamp> lamps = new(light => new Lamp(light), keepsUnused: true);
    readonly List<Lamp> unreserved = [];
    int reservedFor = -1;
    readonly List<Lamp> inView = [];
    readonly List<Lamp> needingShadows = [];

    public Lighting(Scenery scenery)
    {
        this.scenery = scenery;
        Atlas = new ShadowAtlas(scenery.Meshes);
        shadows = new LampShadows(scenery, Atlas);
        Sun = new Sun(scenery, Atlas);
    }

    public ShadowAtlas Atlas { get; }
    public Sun Sun { get; }

    public void Prepare(Sight sight, bool isMainView)
    {
        inView.Clear();
        for (int i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            if (light.Kind != LightKind.Directional && light.Intensity > 0.01f && light.Range > 0
                && sight.MayShow(light.Transform.Position, light.Range))
            {
                Consider(lamps[light], sight);
            }
        }

        foreach (var chunk in sight.Chunks)
            NoteShadows(chunk.Lamps);
        foreach (var piece in sight.Loose)
        {
            if (piece.Owner.IsLit)
                NoteShadows(Choose(piece));
        }

        if (isMainView)
            shadows.Watch(sight);
        shadows.Refresh(needingShadows, sight);
        needingShadows.Clear();
        foreach (var lamp in shadows.Unready)
            LeaveOut(lamp, sight);
        Sun.Choose(sight.View.Position, isMainView);
    }

    public void EndFrame() => lamps.EndFrame();

    /// <summary>
    /// Makes a lamp for every light that has none, a scene's at once when it arrives (those that are off too), and room in
    /// each for what it will find in the scenery: the frame in which a lamp first comes into view then allocates nothing.
    /// Both happen in frames that are making things anyway, as a load or a bake is.
    /// </summary>
    public void Follow(IReadOnlyList<Scene> arrived)
    {
        foreach (var scene in arrived)
        {
            if (!scene.IsLoaded)
                continue;
            foreach (var root in scene.Roots)
            {
                foreach (var light in root.GetAllInChildren<Light>(includeInactive: true))
                    Make(light);
            }
        }

        for (int i = 0; i < Light.All.Count; i++)
            Make(Light.All[i]);
        if (reservedFor != scenery.Version)
        {
            reservedFor = scenery.Version;
            lamps.ForEach(unreserved.Add);
            Atlas.Reserve(scenery.Batched);
        }

        foreach (var lamp in unreserved)
            lamp.Reserve(scenery);
        unreserved.Clear();
    }

    void Make(Light light)
    {
        if (light.Kind == LightKind.Directional || lamps.Has(light))
            return;
        unreserved.Add(lamps[light]);
    }

    public void Dispose()
    {
        lamps.Dispose();
        Atlas.Dispose();
    }

    void Consider(Lamp lamp, Sight sight)
    {
        lamp.Follow();
        lamp.IsShadowed = lamp.Light.Shadows && !(lamp.HasMoved && Vector3.Distance(lamp.Position, sight.View.Position) < CarriedRange);
        inView.Add(lamp);
        if (lamp.IsShadowed)
        {
            lamp.Survey(scenery);
            foreach (var (piece, weight) in lamp.Lit)
            {
                if (piece.SeenIn == sight.Number)
                    piece.Chunk!.Lamps.Offer(lamp, lamp.StrengthAt(piece) * weight);
            }

            return;
        }

        foreach (var piece in sight.Batched)
        {
            if (lamp.Covers(piece))
                piece.Chunk!.Lamps.Offer(lamp, lamp.StrengthAt(piece));
        }
    }

    LampChoice Choose(Piece piece)
    {
        var choice = piece.Owner.Lamps;
        choice.Clear();
        foreach (var lamp in inView)
        {
            if (lamp.Covers(piece) && (!lamp.IsShadowed || lamp.FacesShowing(piece) != 0))
                choice.Offer(lamp, lamp.StrengthAt(piece));
        }

        return choice;
    }

    static void LeaveOut(Lamp lamp, Sight sight)
    {
        foreach (var chunk in sight.Chunks)
            chunk.Lamps.Remove(lamp);
        foreach (var piece in sight.Loose)
            piece.Owner.Lamps.Remove(lamp);
    }

    void NoteShadows(LampChoice choice)
    {
        for (int i = 0; i < choice.Count; i++)
        {
            if (choice[i].IsShadowed && !needingShadows.Contains(choice[i]))
                needingShadows.Add(choice[i]);
        }
    }
}
