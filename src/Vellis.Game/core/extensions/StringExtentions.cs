using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Cutting and searching texts, by UTF-16 code units.</summary>
public static class StringExtentions
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Truncate(this string? text, int maxLength) => text?.Length > maxLength ? text[..maxLength] : text;

    /// <summary>Counts from 1, overlapping matches too; -1 when there are fewer.</summary>
    public static int IndexOfNth(this string text, string value, int nth)
    {
        if (nth <= 0)
            throw new ArgumentException("Can not find the zeroth index of substring in string. Must start with 1");

        var index = text.IndexOf(value, StringComparison.Ordinal);
        while (--nth > 0 && index >= 0)
            index = index < text.Length ? text.IndexOf(value, index + 1, StringComparison.Ordinal) : -1;
        return index;
    }

    /// <summary>The value of the first run of digits, of which the text must have one.</summary>
    public static int PullOutInt(this string text) => int.Parse(Regex.Match(text, @"\d+").Value, CultureInfo.InvariantCulture);
}
