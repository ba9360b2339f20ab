namespace Vellis.Engine;

/// <summary>Which layers pass through each other, for bodies, characters and triggers alike. Casts use their own masks.</summary>
[AssetFolder("physics")]
public sealed class CollisionRules : Asset
{
    public sealed class Exemption
    {
        public LayerMask Layers;
        public LayerMask PassThrough;
    }

    public List<Exemption> Exemptions = [];

    /// <summary>For each layer, the bits of the layers that it ignores.</summary>
    internal uint[] ToMatrix()
    {
        var ignored = new uint[32];
        foreach (var exemption in Exemptions)
        {
            for (var a = 0; a < ignored.Length; a++)
            {
                for (var b = 0; b < ignored.Length; b++)
                {
                    if (!exemption.Layers.Contains(a) || !exemption.PassThrough.Contains(b))
                        continue;
                    ignored[a] |= 1u << b;
                    ignored[b] |= 1u << a;
                }
            }
        }
        return ignored;
    }
}
