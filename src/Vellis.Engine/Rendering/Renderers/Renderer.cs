namespace Vellis.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> shown = [];

    /// <summary>One shared material for each part. Where the list runs out, a part keeps the material it came with.</summary>
    public Material[] Materials = [];

    /// <summary>Among see-through things, a higher order is drawn over a lower whatever their distances.</summary>
    public int SortingOrder;

    int slot = -1;

    /// <summary>Lets content write <c>material: name</c>. It reads as empty, so that a copy takes only the list.</summary>
    [Authored]
    Material? material
    {
        get => null;
        set => Materials = value is null ? Materials : [value, .. Materials.Skip(1)];
    }

    /// <summary>Every enabled renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Shown => shown;

    /// <summary>The world-space box round what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    public virtual int PartCount => 1;

    /// <summary>The first part's material, shared with whatever else uses it.</summary>
    [Runtime]
    public Material Material
    {
        get => MaterialOf(0);
        set => SetMaterial(0, value);
    }

    /// <summary>Whether its bounds reach into the view of an enabled camera. Walls are not considered.</summary>
    public bool IsVisible
    {
        get
        {
            for (int i = 0; slot >= 0 && i < Camera.All.Count; i++)
            {
                if (Camera.All[i].Mask.Contains(SceneObject.Layer) && Camera.All[i].Frustum.Intersects(Bounds))
                    return true;
            }

            return false;
        }
    }

    /// <summary>What the host keeps about this renderer between frames.</summary>
    [Runtime] public object? HostData { get; set; }

    public Material MaterialOf(int part) => part < Materials.Length ? Materials[part] : DefaultMaterial(part);

    public void SetMaterial(int part, Material replacement)
    {
        // A fresh array, because the old one may have been handed to another renderer.
        var all = new Material[Math.Max(Materials.Length, part + 1)];
        for (int i = 0; i < all.Length; i++)
            all[i] = i == part ? replacement : MaterialOf(i);
        Materials = all;
    }

    /// <summary>A part's material as this renderer's own copy, made on first use, so that changing it changes nothing else.</summary>
    public Material OwnMaterial(int part = 0)
    {
        var current = MaterialOf(part);
        if (current.Owner == this)
            return current;

        var copy = current.Copy();
        copy.Owner = this;
        SetMaterial(part, copy);
        return copy;
    }

    public Material[] OwnMaterials() => [.. Enumerable.Range(0, PartCount).Select(OwnMaterial)];

    /// <summary>The material that each part is drawn with, in a new array.</summary>
    public Material[] CurrentMaterials() => [.. Enumerable.Range(0, PartCount).Select(MaterialOf)];

    protected virtual Material DefaultMaterial(int part) => Material.Plain;

    /// <summary>A copy of an object keeps the look that its original had then, whatever becomes of that one's own materials.</summary>
    protected override void OnCreate()
    {
        for (int part = 0; part < Materials.Length; part++)
        {
            if (Materials[part].Owner is not null)
                OwnMaterial(part);
        }
    }

    protected override void OnEnable()
    {
        slot = shown.Count;
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0)
            return;

        shown[slot] = shown[^1];
        shown[slot].slot = slot;
        shown.RemoveAt(shown.Count - 1);
        slot = -1;
    }
}
