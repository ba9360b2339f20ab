namespace Vellis.Desktop;

/// <summary>Draws text that stands in the world, from a sheet that gains each letter the first time it is needed.</summary>
static class WorldLettering
{
    // In pixels of the sheet. A cell has a margin on every side for accents and tails.
    const int LetterSize = 32;
    const int Margin = 8;
    const int Cell = LetterSize + 2 * Margin;
    const int Descent = 4;
    const int Columns = 21;

    static readonly Texture Sheet = new(Columns * Cell, Columns * Cell) { Smooth = true, Clamp = true };
    static readonly Dictionary<char, int> Cells = [];

    public static Texture Prepare(Text3D text)
    {
        // Texts that were already written from a full sheet show the wrong letters for this one picture.
        if (Cells.Count + text.Text.Length > Columns * Columns && Cells.Count > Columns * Columns / 2)
            Cells.Clear();

        foreach (char letter in text.Text)
        {
            if (letter > ' ' && Cells.Count < Columns * Columns && Cells.TryAdd(letter, Cells.Count))
                Paint(letter, Cells[letter]);
        }

        return Sheet;
    }

    public static void Write(Text3D text, TriangleList triangles)
    {
        var toWorld = Matrix4x4.CreateScale(text.Size) * text.Transform.LocalToWorld;
        var right = Vector3.TransformNormal(Vector3.UnitX * Cell / LetterSize / 2, toWorld);
        var up = Vector3.TransformNormal(Vector3.UnitY * Cell / LetterSize / 2, toWorld);
        float height = text.Text.AsSpan().Count('\n') * text.LineSpacing + 1;
        float y = height * (1 - text.Pivot.Y) - 0.5f;
        foreach (var line in text.Text.AsSpan().EnumerateLines())
        {
            float x = -WidthOf(line) * text.Pivot.X;
            foreach (char letter in line)
            {
                var centre = Vector3.Transform(new Vector3(x + 0.5f, y, 0), toWorld);
                if (Cells.TryGetValue(letter, out int cell))
                    triangles.AddQuad(centre, right, up, Sprite.CellOf(Columns, Columns, cell), text.Color);
                x += TextLayout.WidthOf(letter);
            }

            y -= text.LineSpacing;
        }
    }

    static float WidthOf(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (char letter in line)
            width += TextLayout.WidthOf(letter);
        return width;
    }

    static void Paint(char letter, int cell)
    {
        var shape = GameFont.Rasterise(letter, LetterSize) ?? default;
        float Coverage(int x, int y) => (uint)x < shape.Width && (uint)y < shape.Height
            ? shape.Coverage[(shape.Height - 1 - y) * shape.Width + x] / 255f
            : 0;

        var (left, bottom) = (Margin + shape.Left, Margin + Descent + shape.Bottom);
        for (int y = 0; y < Cell; y++)
        {
            for (int x = 0; x < Cell; x++)
            {
                // Slightly bold, or the thin strokes would be lost in the small picture.
                float ink = Math.Max(Coverage(x - left, y - bottom), Coverage(x - left - 1, y - bottom));
                Sheet.SetPixel(cell % Columns * Cell + x, (Columns - 1 - cell / Columns) * Cell + y, new Color(1, 1, 1, ink));
            }
        }

        Sheet.Changed();
    }
}
