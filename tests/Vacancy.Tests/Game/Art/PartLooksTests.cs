using System.Globalization;
using System.Xml.Linq;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tests.Game.Art;

[Collection("Engine statics")]
public class PartLooksTests
{
    /// <summary>
    /// A piece's document holds what stands on its footprint: the footprint across the view and the
    /// furniture's height above it. A shape drawn in the wrong units lands far off and stretches the
    /// sprite to many times that, which then takes a texture page of its own.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.2f, 0.6f)]
    [InlineData(1f, 3f)]
    [InlineData(6f, 4f)]
    public void Every_part_look_fits_close_around_its_footprint(float w, float d)
    {
        var limit = (w + d) * 100 + 300;
        foreach (var art in Enum.GetValues<PartArt>())
            for (var t = 0; t < 4; t++)
                foreach (var piece in PartLooks.Pieces(new PartPlan(0, art, new CellRect(0, 0, w, d)), t))
                {
                    var root = XDocument.Parse(piece.Draw().Svg).Root!;
                    var width = float.Parse(root.Attribute("width")!.Value, CultureInfo.InvariantCulture);
                    var height = float.Parse(root.Attribute("height")!.Value, CultureInfo.InvariantCulture);
                    Assert.True(width <= limit && height <= limit, $"{piece.Sprite} at {w}x{d} is drawn {width}x{height}, past {limit}");
                }
    }
}
