/*
 * Checks the isometric drawing kit: the shading of a lit box, the projection, and the SVG the art
 * code produces. Colours are compared by weighted brightness, and pictures by reading their SVG
 * text back. The last test draws the art of a whole hotel plan plus rigs and people, so it reaches
 * far more drawing code than the others.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Art;

namespace Vacancy.Tests.Game.Art;

public class IsoKitTests
{
    static float Luma(Rgba c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    [Theory]
    [InlineData("#f2e2c4")]
    [InlineData("#d9795a")]
    [InlineData("#93b48b")]
    [InlineData("#2f3f6b")]
    public void One_light_top_lightest_left_the_base_right_about_a_fifth_darker_and_cooler(string hex)
    {
        var c = Rgba.Hex(hex);
        var right = Iso.Right(c);
        Assert.True(Luma(Iso.Top(c)) > Luma(c));
        // The darkening is one minus the brightness ratio, so a right side at 0.8 of the base
        // gives 0.2.
        Assert.InRange(1 - Luma(right) / Luma(c), 0.12f, 0.24f);
        // Blue over red is compared as a ratio because darkening alone would leave it unchanged.
        Assert.True(right.B / right.R > c.B / c.R, "the shaded side leans blue");
    }

    [Fact]
    public void The_projection_is_two_to_one_with_depth_growing_toward_the_viewer()
    {
        // One step along either ground axis moves half a unit sideways and a quarter down, which
        // is the two to one slope.
        Assert.Equal(new Vector2(0.5f, -0.25f), Iso.Project(1, 0));
        Assert.Equal(new Vector2(-0.5f, -0.25f), Iso.Project(0, 1));
        Assert.Equal(Iso.Rise, Iso.Project(0, 0, 1).Y);
        Assert.True(Iso.Depth(2, 1) > Iso.Depth(1, 1));
    }

    [Fact]
    public void A_box_draws_its_three_faces_in_the_light_model_and_the_pivot_lands_on_the_anchor()
    {
        var wood = Palette.Wood;
        var art = ArtSprite.Draw("box", pen => { pen.Origin = new Vector3(0.5f, 0.5f, 0); pen.Box(0, 0, 0, 1, 1, 1, wood); });
        var fills = Regex.Matches(art.Svg, "<polygon[^>]*fill=\"(#[0-9a-f]{6})\"").Select(m => m.Groups[1].Value).ToArray();
        // Fills are matched in drawing order, so this fixes the sequence left, right, top as well
        // as the shades.
        Assert.Equal(new[] { wood.ToHex(), Iso.Right(wood).ToHex(), Iso.Top(wood).ToHex() }, fills);
        Assert.Contains("data-pivot=", art.Svg);
        // The anchor (the footprint's centre) sits halfway across; below it are the half diamond, the margin and the rounding.
        Assert.Equal(0.5f, art.Pivot.X, 2);
        Assert.InRange(art.Pivot.Y, 0.05f, 0.3f);
    }

    [Fact]
    public void Every_generated_picture_is_well_formed_svg_carrying_its_pivot()
    {
        // The first hotel's furniture at every look, its rigs, and the people.
        var plan = Vacancy.Game.Scenes.HotelScene.PlanFor(0)!;
        var furniture = plan.Areas.SelectMany(a => a.Parts).SelectMany(p => Enumerable.Range(0, 4).SelectMany(look => Vacancy.Game.Art.Hotel.PartLooks.Pieces(p, look)));
        var pictures = furniture.Select(piece => piece.Draw())
            .Concat(Vacancy.Game.Art.Hotel.SceneRigs.Art()).Concat(Vacancy.Game.Art.Hotel.PartRigs.Art()).Concat(PeopleArt.All()).ToList();
        // The floor on the count keeps the loop below from passing on a nearly empty list.
        Assert.True(pictures.Count > 300, $"{pictures.Count} pictures");
        foreach (var art in pictures)
        {
            var doc = System.Xml.Linq.XDocument.Parse(art.Svg);
            Assert.Equal("svg", doc.Root!.Name.LocalName);
            Assert.NotNull(doc.Root.Attribute("data-pivot"));
        }
    }
}
