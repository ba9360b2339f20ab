namespace Vellis.Engine;

/// <summary>Text in the game's font, with <c>b</c>, <c>i</c>, <c>color</c> and <c>size</c> tags.</summary>
public sealed class UiText : UiGraphic
{
    const float SmallestShrink = 0.4f;
    const float ShrinkStep = 0.94f;

    /// <summary>The font's dots are a sixteenth of its height; bold, outlines and shadows are measured in them.</summary>
    const float DotsToALetter = 16;

    static readonly Vector2[] OutlineOffsets = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    readonly TextLayout layout = new();
    (string Text, int Letters, float Size, Vector2 Area, Anchor Align, bool Wrap) laidOut;

    string text = "";

    /// <summary>How many characters of <see cref="text"/> are shown; all of them unless <see cref="ShowStart"/> said otherwise.</summary>
    int shownLetters = int.MaxValue;

    /// <summary>The shown start of the text as a string of its own, made only when someone reads <see cref="Text"/>.</summary>
    string? shownStart;

    /// <summary>What the widget shows. Setting it shows the whole of it.</summary>
    public string Text
    {
        get => shownLetters >= (text?.Length ?? 0) ? text! : shownStart ??= text![..shownLetters];
        set => (text, shownLetters, shownStart) = (value, int.MaxValue, null);
    }

    /// <summary>Whether the widget shows an empty text, as <c>Text == ""</c> would say, without making a string to compare.</summary>
    public bool ShowsEmpty => text is not null && (text.Length == 0 || shownLetters == 0);

    /// <summary>The letters' height in canvas units. Multiples of 8 are the crispest.</summary>
    public float Size = 24;

    public Anchor Align = Anchor.Center;

    public bool Wrap = true;

    /// <summary>Whether the letters get smaller until the text fits its rectangle, as a long translation needs.</summary>
    public bool Shrink;

    /// <summary>The distance between lines, in letter heights.</summary>
    public float LineSpacing = 1.25f;

    /// <summary>Off, tags are shown as they stand.</summary>
    public bool Rich = true;

    public Color? Outline;

    public Color? Shadow;

    /// <summary>
    /// Shows the first characters of a text, laid out exactly as setting <see cref="Text"/> to them would be, but without
    /// a new string for each: a text being typed out grows by a letter at a time.
    /// </summary>
    public void ShowStart(string whole, int letters)
    {
        if (letters >= whole.Length)
            Text = whole;
        else
            (text, shownLetters, shownStart) = (whole, Math.Max(letters, 0), null);
    }

    ReadOnlySpan<char> Shown => text.AsSpan(0, Math.Min(shownLetters, text?.Length ?? 0));

    /// <summary>The width and height that the text takes up in its rectangle.</summary>
    public Vector2 Extent => LaidOutIn(UiPlacement.Of(Transform).Size).Extent;

    private protected override void Paint(IUiPainter painter, in UiPlacement placement, Color color)
    {
        if (Shown.IsEmpty)
            return;

        LaidOutIn(placement.Size);
        if (Shadow is { } shadow)
            PaintPass(painter, placement, new Vector2(1, -1), shadow with { A = shadow.A * color.A }, tagged: false);

        if (Outline is { } outline)
        {
            foreach (Vector2 offset in OutlineOffsets)
                PaintPass(painter, placement, offset, outline with { A = outline.A * color.A }, tagged: false);
        }

        PaintPass(painter, placement, Vector2.Zero, color, tagged: true);
    }

    void PaintPass(IUiPainter painter, in UiPlacement placement, Vector2 offsetInDots, Color color, bool tagged)
    {
        foreach (TextLayout.Letter letter in layout.Letters)
        {
            float dot = letter.Style.Size / DotsToALetter;
            Vector2 pen = letter.Pen + offsetInDots * dot;
            Color ink = tagged && letter.Style.Color is { } own ? own with { A = own.A * color.A } : color;
            painter.Letter(letter.Character, pen, letter.Style.Size, letter.Style.Italic, placement.ToScreen, ink);
            if (letter.Style.Bold)
                painter.Letter(letter.Character, pen with { X = pen.X + dot }, letter.Style.Size,
                    letter.Style.Italic, placement.ToScreen, ink);
        }
    }

    TextLayout LaidOutIn(Vector2 area)
    {
        if (laidOut == (text, shownLetters, Size, area, Align, Wrap))
            return layout;

        laidOut = (text, shownLetters, Size, area, Align, Wrap);
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            layout.Read(Shown, Size, scale, Rich);
            layout.Arrange(area, Align.Point(), Wrap, LineSpacing);
            if (!Shrink || scale <= SmallestShrink || (layout.Extent.X <= area.X && layout.Extent.Y <= area.Y))
                return layout;
        }
    }
}
