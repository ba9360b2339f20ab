/// <summary>Small things that many components need. A random pick needs at least one thing to pick from.</summary>
public static class UsefulMethods
{
    /// <summary>An index below <paramref name="max"/> other than the current one, unless there is no other.</summary>
    public static int RandomIndexNoRepeat(int current, int max)
    {
        int index;
        do
            index = Chance.Range(0, max);
        while (index == current && max > 1);
        return index;
    }

    /// <summary>Draws once a frame until it has a clip other than the cached one, plays it and reports its index.</summary>
    public static void PlayClipNoRepeat(IReadOnlyList<SoundClip> clips, SoundSource source, int cachedIndex, Action<int> callback)
    {
        if (clips.Count > 0)
            Scheduler.Run(Draw(), source);

        IEnumerator<Wait> Draw()
        {
            int index;
            while ((index = Chance.Range(0, clips.Count)) == cachedIndex && clips.Count > 1)
                yield return Wait.Frame;

            source.Clip = clips[index];
            source.Play();
            callback(index);
        }
    }

    public static string? TrimEnd(string? input, string? suffix)
    {
        while (!string.IsNullOrEmpty(suffix) && input?.EndsWith(suffix, StringComparison.Ordinal) == true)
            input = input[..^suffix.Length];
        return input;
    }

    public static string? TrimStart(string? input, string? prefix)
    {
        while (!string.IsNullOrEmpty(prefix) && input?.StartsWith(prefix, StringComparison.Ordinal) == true)
            input = input[prefix.Length..];
        return input;
    }

    public static Transform[] FindAllTransformsWithTag(string tag) => [.. SceneObject.FindAllByTag(tag).Select(found => found.Transform)];

    /// <summary>Holds the world roll between min and max degrees about a centre.</summary>
    public static void ClampRotationZ(Transform transform, float min, float max, float centre)
    {
        var angles = transform.EulerAngles;
        var offset = WrapAngle(angles.Z - centre + 180) - 180;
        transform.EulerAngles = angles with { Z = centre + Scalar.Clamp(offset, min, max) };
    }

    public static float WrapAngle(float angle) => Scalar.Wrap(angle, 360) % 360;

    public static T ArrayRandom<T>(IReadOnlyList<T> items) => items.Random();

    /// <summary>Adds a component of the source's class with the source's field values.</summary>
    public static T? CopyComponent<T>(Component source, SceneObject destination) where T : class =>
        destination.Add(source.GetType(), copy => CopyReplaceComponentFields<T>(source, copy)) as T;

    public static T? CopyReplaceComponentFields<T>(Component source, Component destination) where T : class
    {
        foreach (var member in AuthoredMembers.Of(source.GetType()).All)
            member.Set(destination, member.Get(source));
        return destination as T;
    }

    public static T? CopyReplaceComponentFields<T>(Component source, SceneObject destination) where T : class =>
        destination.Get(source.GetType()) is Component twin ? CopyReplaceComponentFields<T>(source, twin) : null;

    public static List<T> FindAndRemove<T>(this List<T> list, Predicate<T> matches)
    {
        var found = list.FindAll(matches);
        list.RemoveAll(matches);
        return found;
    }

    public static T?[] ObjectArrayToType<T>(IEnumerable<SceneObject> objects) where T : class => [.. objects.Select(each => each.Get<T>())];

    public static T ParseEnum<T>(string text) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    public static T RandomEnumValue<T>() where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members[NewGenerator().Range(0, members.Length)];
    }

    public static void Shuffle<T>(this IList<T> list, RandomSource generator)
    {
        for (var i = 0; i < list.Count; i++)
            list.Swap(i, generator.Range(i, list.Count));
    }

    public static void Shuffle<T>(this RandomSource generator, T[] array)
    {
        for (var n = array.Length; n > 1; n--)
            array.Swap(n - 1, generator.Range(0, n));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    /// <summary>A private generator seeded from the clock. Two made in one frame still differ.</summary>
    public static RandomSource NewGenerator()
    {
        Chance.Reseed();
        return new RandomSource(Chance.Range(0, int.MaxValue));
    }
}
