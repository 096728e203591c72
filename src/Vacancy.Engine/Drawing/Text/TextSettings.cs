using System.Numerics;
using SkiaSharp;

namespace Vacancy.Engine.Drawing.Text;

public enum TextAlign : byte { Left, Center, Right }

public enum TextVAlign : byte { Top, Middle, Bottom }

/// <summary>
/// How a text is set. Sizes are in canvas units. <see cref="MinSize"/> above zero turns on best fit:
/// the text shrinks from <see cref="Size"/> toward it until it fits its box.
/// </summary>
public readonly record struct TextSettings(
    float Size = 40f,
    FontWeight Weight = FontWeight.Regular,
    TextAlign Align = TextAlign.Left,
    TextVAlign VAlign = TextVAlign.Top,
    bool Wrap = true,
    bool Rich = true,
    float MinSize = 0f,
    float LineSpacing = 1.2f);

/// <summary>A glyph placed by <see cref="TextLayout"/>: pen position on the baseline, y down from the box's top-left.</summary>
public readonly record struct PlacedGlyph(SKTypeface Face, ushort Glyph, Vector2 Pen, float Size, Rgba? TagColor);
