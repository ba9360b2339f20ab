using System.Globalization;

namespace Vellis.Assets.Textures;

/// <summary>A colour to paint with. Text such as "#7a4b2c" or "#00000080" converts by itself.</summary>
public readonly record struct Ink(float R, float G, float B, float A = 1)
{
    public static readonly Ink Clear = new(0, 0, 0, 0);
    public static readonly Ink Black = new(0, 0, 0);
    public static readonly Ink White = new(1, 1, 1);

    public float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    public static implicit operator Ink(string hex)
    {
        string digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8))
            throw new FormatException($"'{hex}' is not a colour: write #rrggbb or #rrggbbaa.");

        float Channel(int index) => int.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber, null) / 255f;
        return new Ink(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);
    }

    /// <summary>Darkens (below 1) or lightens (above 1), keeping the opacity.</summary>
    public static Ink operator *(Ink ink, float factor) => new(ink.R * factor, ink.G * factor, ink.B * factor, ink.A);

    public static Ink Grey(float value) => new(value, value, value);

    public static Ink Mix(Ink from, Ink to, float amount)
    {
        float t = Math.Clamp(amount, 0, 1);
        return new Ink(
            float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Ink Fade(float opacity) => this with { A = A * Math.Clamp(opacity, 0, 1) };

    /// <summary>This colour laid on top of another.</summary>
    public Ink Over(Ink below)
    {
        float alpha = A + below.A * (1 - A);
        return alpha <= 0 ? below : Mix(below, this, A / alpha) with { A = alpha };
    }
}
