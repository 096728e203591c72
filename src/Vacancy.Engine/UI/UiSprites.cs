using System.Drawing;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.UI;

static class UiSprites
{
    /// <summary>A small page of white texels; its middle texel stretches to any plain rectangle.</summary>
    public static Sprite CreateWhite(TextureRegistry textures)
    {
        var page = textures.Create(4, 4);
        Array.Fill(page.Pixels, (byte)255);
        page.Touch();
        return new Sprite { Name = "white", Texture = page.Id, Rect = new RectangleF(1, 1, 2, 2), PixelsPerUnit = 1 };
    }
}
