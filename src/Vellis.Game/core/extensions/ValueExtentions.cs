/// <summary>Strict parsing of enums.</summary>
public static class EnumExtentions
{
    /// <summary>True only for the exact name of a member: no number, no other case.</summary>
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum
    {
        value = default;
        return text != null && Enum.IsDefined(typeof(T), text) && Enum.TryParse(text, out value);
    }
}

/// <summary>Reads the layers out of a mask.</summary>
public static class LayerMaskExtensions
{
    public static bool HasLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    public static bool[] HasLayers(this LayerMask mask) => [.. Enumerable.Range(0, 32).Select(mask.Contains)];
}

/// <summary>Colours for rich text.</summary>
public static class ColorExtentions
{
    /// <summary>RRGGBBAA in upper case.</summary>
    public static string Hex(this Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";

    static byte Byte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * 255);
}
