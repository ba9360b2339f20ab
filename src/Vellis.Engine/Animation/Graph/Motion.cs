namespace Vellis.Engine;

/// <summary>A clip, or a blend of motions laid out along one parameter or over the plane of two.</summary>
public class Motion
{
    public AnimationClip? Clip;

    /// <summary>The one or two parameters that choose among <see cref="Blend"/>.</summary>
    public string[] By = [];

    public List<Motion> Blend = [];

    /// <summary>The values of the parent's parameters at which this motion plays alone.</summary>
    public float[] At = [];

    /// <summary>Plays only the nearest motion, as sprites must, and keeps the last choice while both parameters are 0.</summary>
    public bool Nearest;

    int[] parameters = [];

    Vector2 Place => new(At[0], At.Length > 1 ? At[1] : 0);

    internal IEnumerable<AnimationClip> Clips() => Clip is null ? Blend.SelectMany(motion => motion.Clips()) : [Clip];

    internal Motion With(Dictionary<string, AnimationClip> replacements)
    {
        var copy = (Motion)MemberwiseClone();
        copy.Clip = Clip is null ? null : replacements.GetValueOrDefault(Clip.AssetName, Clip);
        copy.Blend = [.. Blend.Select(motion => motion.With(replacements))];
        return copy;
    }

    internal void Compile(AnimatorGraph graph)
    {
        if (Blend.Count > 0 && (By.Length is < 1 or > 2 || Blend.Exists(motion => motion.At.Length != By.Length)))
            throw new InvalidDataException("A blend goes `by` one or two parameters, and each motion is `at` as many numbers.");

        parameters = [.. By.Select(graph.Parameter)];
        foreach (Motion motion in Blend)
            motion.Compile(graph);
    }

    /// <summary>Whether the clips weighed last time should stand.</summary>
    internal bool KeepsChoice(Animator animator) => Nearest && parameters.Length == 2 && Point(animator).LengthSquared() < 1e-6f
        && !HasCentre();

    /// <summary>Adds the clips that play just now, with weights that sum to <paramref name="weight"/>.</summary>
    internal void Weigh(Animator animator, float weight, List<WeightedClip> clips)
    {
        if (Clip is not null)
        {
            clips.Add(new WeightedClip(Clip, weight));
            return;
        }

        if (Blend.Count == 0)
            return;

        Vector2 point = Point(animator);
        Span<float> shares = stackalloc float[Blend.Count];
        float total = 0;
        int best = 0;
        for (int i = 0; i < shares.Length; i++)
        {
            total += shares[i] = Influence(i, point);
            if (Vector2.DistanceSquared(point, Blend[i].Place) < Vector2.DistanceSquared(point, Blend[best].Place))
                best = i;
        }

        for (int i = 0; i < shares.Length; i++)
        {
            float share = Nearest || total <= 0 ? (i == best ? 1 : 0) : shares[i] / total;
            if (share > 1e-4f)
                Blend[i].Weigh(animator, weight * share, clips);
        }
    }

    Vector2 Point(Animator animator) =>
        new(animator.GetFloat(parameters[0]), parameters.Length > 1 ? animator.GetFloat(parameters[1]) : 0);

    bool HasCentre()
    {
        foreach (Motion motion in Blend)
        {
            if (motion.Place == Vector2.Zero)
                return true;
        }

        return false;
    }

    /// <summary>A motion's influence falls off in a straight line towards each of the others; the lowest value counts.</summary>
    float Influence(int index, Vector2 point)
    {
        Vector2 own = Blend[index].Place;
        float influence = 1;
        foreach (Motion other in Blend)
        {
            Vector2 span = other.Place - own;
            if (span != Vector2.Zero)
                influence = Math.Min(influence, 1 - Vector2.Dot(point - own, span) / span.LengthSquared());
        }

        return Math.Max(influence, 0);
    }
}

readonly record struct WeightedClip(AnimationClip Clip, float Weight);
