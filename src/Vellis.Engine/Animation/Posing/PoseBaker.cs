/*
 * Samples a clip into evenly spaced frames: one curve of hip shifts and one of local rotations for
 * each bone. Construction resolves the clip's keys into two parallel lists, times and stances.
 * Baking then builds a stance for every frame from those keys, the sways and the gait, and has the
 * poser solve it. The poser holds only the stance it solved last, so its turns are copied out
 * before the next frame. The cached route runs the same bake, with Write and Read as a matching
 * pair.
 */
namespace Vellis.Engine;

/// <summary>
/// Turns a clip's poses, sways and gait into a curve for each bone. Poses are mixed before the limbs are solved,
/// so a hand or foot that two keys leave in one place stays there between them.
/// </summary>
sealed class PoseBaker
{
    const float FramesPerSecond = 30;
    const int FramesPerStride = 48;

    /// <summary>
    /// Index for index, the time and the stance of each key; Between needs the times in ascending
    /// order.
    /// </summary>
    readonly AnimationClip clip;
    readonly Poser poser = new();
    readonly List<float> times = [];
    readonly List<Stance> keys = [];

    PoseBaker(AnimationClip clip)
    {
        this.clip = clip;
        Stance stance = Stance.Relaxed;
        // Each key is laid over the one before, so it need only give what changes. A clip without
        // poses gets a single relaxed key at time 0.
        foreach (PoseKey key in clip.Poses.DefaultIfEmpty(new PoseKey()))
        {
            stance = key.Over(stance);
            // Mixing goes number by number, so a hand that is pinned in only one of two keys needs
            // a real Hand and Reach in both, or the wrist would be drawn towards zero.
            poser.Complete(ref stance);
            times.Add(key.At);
            keys.Add(stance);
        }

        // A loop closes on its first stance, unless a key already stands at or after the end.
        if (clip.Loop && times[^1] < clip.Length)
        {
            times.Add(clip.Length);
            keys.Add(keys[0]);
        }
    }

    public static List<BakedCurve> Bake(AnimationClip clip, bool mirror) => new PoseBaker(clip).Bake(mirror);

    /// <summary>As <see cref="Bake(AnimationClip, bool)"/>, by way of the <see cref="BuildCache"/>.</summary>
    public static List<BakedCurve> BakeOrFetch(AnimationClip clip, bool mirror) => BuildCache.Get(
        $"poses-{clip.AssetName.Replace('/', '.')}{(mirror ? "-mirrored" : "")}",
        writer =>
        {
            writer.Write(mirror);
            // These are all the members of the clip that shape the curves; another one that baking
            // comes to read belongs here too.
            foreach (object? input in (ReadOnlySpan<object?>)[clip.Length, clip.Loop, clip.Travel, clip.Poses, clip.Sways, clip.Gait])
                BuildCache.Describe(writer, input);
        },
        () => Bake(clip, mirror),
        Write,
        Read);

    /// <summary>
    /// Read takes the fields back in exactly this order.
    /// </summary>
    static void Write(BinaryWriter writer, List<BakedCurve> curves)
    {
        writer.Write(curves.Count);
        foreach (var curve in curves)
        {
            writer.Write(curve.Channel.Target);
            writer.Write(curve.Channel.Property);
            writer.Write(curve.Frames.Length);
            foreach (var frame in curve.Frames)
            {
                writer.Write(frame.X);
                writer.Write(frame.Y);
                writer.Write(frame.Z);
                writer.Write(frame.W);
            }
        }
    }

    static List<BakedCurve> Read(BinaryReader reader)
    {
        var curves = new List<BakedCurve>();
        for (int count = BuildCache.ReadCount(reader); curves.Count < count;)
        {
            var channel = new ClipChannel(reader.ReadString(), reader.ReadString());
            var frames = new Vector4[BuildCache.ReadCount(reader)];
            if (BitConverter.IsLittleEndian)
            {
                // Written number by number in little-endian order, which is how the frames lie in memory here.
                reader.BaseStream.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(frames.AsSpan()));
            }
            else
            {
                for (int i = 0; i < frames.Length; i++)
                    frames[i] = new Vector4(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            }
            curves.Add(new BakedCurve(channel, frames));
        }

        return curves;
    }

    List<BakedCurve> Bake(bool mirror)
    {
        // A looping clip with one pose at 0 has two equal keys, the second added to close it, and
        // still counts as motionless.
        bool still = keys.Count <= (clip.Loop && clip.Poses.Count < 2 ? 2 : 1) && clip.Sways.Count == 0 && clip.Gait is null;
        // A gait of 0.5 seconds gets 48 steps rather than 15; one of 2 seconds gets 60. There is
        // one frame more than steps, so both ends are sampled.
        int steps = still ? 1 : Math.Max(clip.Gait is null ? 1 : FramesPerStride, (int)MathF.Ceiling(clip.Length * FramesPerSecond));
        Stance[] frames = [.. Enumerable.Range(0, steps + 1).Select(step => StanceAt((float)step / steps))];
        // The worst frame sets one drop for the whole clip, which keeps the hips from jerking at
        // single frames.
        float sink = clip.Gait is null ? 0 : Math.Max(0, frames.Max(frame => poser.Overreach(frame)));

        var hips = new Vector4[frames.Length];
        Vector4[][] turns = [.. Enumerable.Range(0, Rig.BoneCount).Select(_ => new Vector4[frames.Length])];
        for (int frame = 0; frame < frames.Length; frame++)
        {
            // Mirrored steps start on the other foot; half a cycle later they are back in step with every other gait.
            int source = mirror && clip.Gait is not null ? (frame + steps / 2) % steps : frame;
            // With 48 steps, frames 0 and 48 both come from 24, so the loop still meets. The
            // stance is a copy, so lowering its hips leaves the source frame alone.
            Stance stance = mirror ? frames[source].Mirrored() : frames[source];
            stance.Hips.Y -= sink;
            poser.Solve(stance);
            hips[frame] = new Vector4(stance.Hips, 0);
            for (int bone = 0; bone < Rig.BoneCount; bone++)
            {
                Vector4 turn = poser.LocalTurn((Bone)bone).AsVector4();
                // A quaternion and its negative are the same turn; keeping neighbours on the same
                // side stops interpolation from going the long way round.
                turns[bone][frame] = frame > 0 && Vector4.Dot(turn, turns[bone][frame - 1]) < 0 ? -turn : turn;
            }
        }

        List<BakedCurve> curves = [new BakedCurve(new ClipChannel(nameof(Bone.pelvis), ClipChannel.Shift), hips)];
        curves.AddRange(turns.Select((bone, i) => new BakedCurve(new ClipChannel(((Bone)i).ToString(), ClipChannel.Rotation), bone)));
        return curves;
    }

    Stance StanceAt(float normalizedTime)
    {
        Stance stance = Between(normalizedTime * clip.Length);
        foreach (Sway sway in clip.Sways)
            sway.AddTo(ref stance, normalizedTime);
        // The gait comes last because it turns and moves the feet from wherever the keys and sways
        // have put them.
        clip.Gait?.AddTo(ref stance, normalizedTime, clip.Travel);
        return stance;
    }

    Stance Between(float time)
    {
        // The first key later than the time: 0 means before all keys and -1 after the last, and
        // both hold the end key. Otherwise the key before is at or earlier than the time, so the
        // span divided by below is above zero.
        int next = times.FindIndex(at => at > time);
        if (next <= 0)
            return next == 0 ? keys[0] : keys[^1];

        // At either end the missing neighbour is the end key itself, with a span of 0. Keys at 0,
        // 0.5 and 1 give spans 0, 0.5, 0.5 at time 0.2, and a fraction of 0.4.
        int first = Math.Max(next - 2, 0);
        int last = Math.Min(next + 1, keys.Count - 1);
        Stance before = keys[first], from = keys[next - 1], to = keys[next], after = keys[last];
        var spans = new Vector3(times[next - 1] - times[first], times[next] - times[next - 1], times[last] - times[next]);
        // The spans look into local copies, so writing to b builds the result in from without
        // changing the stored keys.
        Span<float> a = Stance.Numbers(ref before), b = Stance.Numbers(ref from), c = Stance.Numbers(ref to), d = Stance.Numbers(ref after);
        for (int i = 0; i < b.Length; i++)
            b[i] = Spline.Through(a[i], b[i], c[i], d[i], spans, (time - times[next - 1]) / spans.Y);
        return from;
    }
}
