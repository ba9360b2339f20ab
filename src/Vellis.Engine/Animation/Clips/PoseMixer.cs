/*
 * Blends weighted clip samples into one pose and writes it through the bindings. The constructor
 * gives each distinct channel that finds its object one slot. A frame then runs Begin, Sample for
 * each clip of a layer, Overlay to close that layer, and Apply once at the end. The slots carry
 * the state between these calls: the sums and weights last until the next Overlay, the pose until
 * the next Begin.
 */
namespace Vellis.Engine;

/// <summary>
/// Mixes clips onto the objects below a root. For each layer, sample its clips and overlay them; then apply the result.
/// A property that no clip moves any more goes back to its first value once, and is then left alone.
/// </summary>
sealed class PoseMixer
{
    /// <summary>
    /// Runs in step with the clip's Curves, with -1 where a channel found no object. A clip that
    /// the constructor was not given has no entry, and Sample throws for it.
    /// </summary>
    readonly Dictionary<AnimationClip, int[]> slotsOfClip = [];
    readonly Slot[] slots;
    readonly Avatar? avatar;

    public PoseMixer(Transform owner, Avatar? avatar, IEnumerable<AnimationClip> clips)
    {
        this.avatar = avatar;
        Root = avatar?.Transform ?? owner;
        LegScale = avatar?.LegScale ?? 1;
        var bindings = new List<ClipBinding>();
        var slotOfChannel = new Dictionary<ClipChannel, int>();
        foreach (AnimationClip clip in clips)
        {
            foreach (ChannelCurve curve in clip.Curves)
            {
                if (slotOfChannel.ContainsKey(curve.Channel))
                    continue;

                ClipBinding? binding = ClipBinding.To(curve.Channel, owner, Root, LegScale);
                // The count before adding is the index that the binding is about to get.
                slotOfChannel[curve.Channel] = binding is null ? -1 : bindings.Count;
                if (binding is not null)
                    bindings.Add(binding);
                else if (curve is not BakedCurve)
                    Log.Error($"Clip {clip} finds no {curve.Channel.Property} on \"{curve.Channel.Target}\" below {owner.SceneObject.Name}.");
            }

            slotsOfClip[clip] = [.. clip.Curves.Select(curve => slotOfChannel[curve.Channel])];
        }

        slots = [.. bindings.Select(binding => new Slot { Binding = binding })];
    }

    public Transform Root { get; }
    public float LegScale { get; }

    /// <summary>
    /// One flag per slot, in slot order, so a mask fits only the mixer that made it.
    /// </summary>
    public bool[] MaskOf(Func<Transform, bool> moves) => [.. slots.Select(slot => moves(slot.Binding.Target))];

    public void Begin()
    {
        foreach (ref Slot slot in slots.AsSpan())
        {
            slot.Value = slot.Binding.Default;
            slot.Thing = slot.Binding.DefaultThing;
            // Must be copied before IsMoved is cleared, as it is what lets Apply write the default
            // once after the last clip lets go.
            slot.WasMoved = slot.IsMoved;
            slot.IsMoved = false;
        }
    }

    public void Sample(AnimationClip clip, float normalizedTime, float weight)
    {
        if (weight <= 0)
            return;

        // A loop wraps, so 1.25 and -0.75 both give 0.25; other clips stop at their ends.
        float time = clip.Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1);
        int[] places = slotsOfClip[clip];
        ChannelCurve[] curves = clip.Curves;
        for (int i = 0; i < curves.Length; i++)
        {
            if (places[i] < 0)
                continue;

            ref Slot slot = ref slots[places[i]];
            slot.Sum += Aligned(slot, curves[i].Sample(time, out object? thing), slot.Sum) * weight;
            slot.SumWeight += weight;
            // Objects cannot be mixed, so the heaviest sample wins, and the later one on a tie.
            if (weight >= slot.StrongestWeight)
                (slot.StrongestWeight, slot.StrongestThing) = (weight, thing);
        }
    }

    /// <summary>Lays what has been sampled since the last overlay over the pose so far.</summary>
    public void Overlay(float weight, bool[]? mask)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            ref Slot slot = ref slots[i];
            if (slot.SumWeight > 0 && (mask is null || mask[i]))
            {
                // At a layer weight of 1, two clips of 0.25 each leave half of the pose below
                // showing, while two of 0.6 are averaged and cover it fully.
                float share = Math.Min(slot.SumWeight, 1) * weight;
                slot.Value = Vector4.Lerp(slot.Value, Aligned(slot, slot.Sum / slot.SumWeight, slot.Value), share);
                slot.Thing = share >= 0.5f ? slot.StrongestThing : slot.Thing;
                slot.IsMoved = true;
            }

            // Cleared even where the mask shuts the slot out, or this layer's samples would leak
            // into the next.
            slot.Sum = Vector4.Zero;
            slot.SumWeight = slot.StrongestWeight = 0;
        }
    }

    public void Apply()
    {
        if (avatar is { IsLimp: true })
            return;

        foreach (ref Slot slot in slots.AsSpan())
        {
            if ((slot.IsMoved || slot.WasMoved) && slot.Binding.Target.Exists())
                slot.Binding.Write(slot.Value, slot.Thing);
        }
    }

    public void RestoreDefaults()
    {
        // Begin marks what moved last as WasMoved and resets its value, so Apply writes defaults
        // to just those slots.
        Begin();
        Apply();
    }

    /// <summary>A turn and its negative are the same turn, but only the nearer of the two mixes the short way round.</summary>
    static Vector4 Aligned(in Slot slot, Vector4 value, Vector4 with) => slot.Binding.IsTurn && Vector4.Dot(value, with) < 0 ? -value : value;

    struct Slot
    {
        public ClipBinding Binding;
        public Vector4 Value, Sum;
        public object? Thing, StrongestThing;
        public float SumWeight, StrongestWeight;
        public bool IsMoved, WasMoved;
    }
}
