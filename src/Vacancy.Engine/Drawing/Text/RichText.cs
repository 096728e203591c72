using System.Globalization;

namespace Vacancy.Engine.Drawing.Text;

/// <summary>One character of a parsed text with the style its tags gave it.</summary>
public readonly record struct StyledChar(int Codepoint, Rgba? Color, bool Bold, float Size);

/// <summary>
/// Parses the tags labels understand: <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;size=N&gt;</c>,
/// each closed by its own end tag and nestable. Anything else that looks like a tag is shown as typed.
/// </summary>
public static class RichText
{
    public static void Parse(string text, bool rich, List<StyledChar> into)
    {
        into.Clear();
        var colors = new Stack<Rgba>();
        var sizes = new Stack<float>();
        var bold = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<')
            {
                var end = text.IndexOf('>', i + 1);
                if (end > i && ApplyTag(text.AsSpan(i + 1, end - i - 1), colors, sizes, ref bold))
                {
                    i = end;
                    continue;
                }
            }
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[++i]);
            into.Add(new StyledChar(cp, colors.Count > 0 ? colors.Peek() : null, bold > 0, sizes.Count > 0 ? sizes.Peek() : 0f));
        }
    }

    /// <summary>The text without its tags, as the player reads it.</summary>
    public static string Strip(string text)
    {
        var chars = new List<StyledChar>();
        Parse(text, true, chars);
        var sb = new System.Text.StringBuilder(chars.Count);
        foreach (var c in chars) sb.Append(char.ConvertFromUtf32(c.Codepoint));
        return sb.ToString();
    }

    static bool ApplyTag(ReadOnlySpan<char> tag, Stack<Rgba> colors, Stack<float> sizes, ref int bold)
    {
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var value = tag[6..].Trim('"').ToString();
            if (!Rgba.TryParse(value, out var c) && !Named(value, out c)) return false;
            colors.Push(c);
            return true;
        }
        if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            if (!float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s <= 0) return false;
            sizes.Push(s);
            return true;
        }
        switch (tag.ToString().ToLowerInvariant())
        {
            case "b": bold++; return true;
            case "/b": bold = Math.Max(0, bold - 1); return true;
            case "/color": if (colors.Count > 0) colors.Pop(); return true;
            case "/size": if (sizes.Count > 0) sizes.Pop(); return true;
            default: return false;
        }
    }

    // Log lines and older texts name a few colours instead of giving their code.
    static bool Named(string name, out Rgba c)
    {
        c = name.ToLowerInvariant() switch
        {
            "red" => new Rgba(1, 0, 0),
            "green" => new Rgba(0, 0.5f, 0),
            "yellow" => new Rgba(1, 0.92f, 0.016f),
            "white" => Rgba.White,
            "black" => Rgba.Black,
            "blue" => new Rgba(0, 0, 1),
            _ => Rgba.Clear,
        };
        return c.A > 0;
    }
}
