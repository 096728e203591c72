using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Tests.Engine.Drawing;

namespace Vacancy.Tests.Engine;

[Collection("Engine statics")]
public class TransformTests
{
    public static TheoryData<string> Setters => new() { "position", "rotation", "scale", "all at once" };

    /// <summary>
    /// A part keeps its local matrix while it is only carried by its parent, and works it out again on any
    /// change of its own, by whichever setter: the world matrix is always the one made from scratch.
    /// </summary>
    [Theory]
    [MemberData(nameof(Setters))]
    public void A_change_of_its_own_or_of_its_parent_moves_a_part(string setter)
    {
        using var game = new ManualGame();
        var body = new GameObject("Body").Transform;
        var arm = new GameObject("Arm", body).Transform;
        arm.SetLocal(new Vector2(1, 2), 30, new Vector2(2, 1));
        body.LocalPosition = new Vector2(5, 0);
        Assert.Equal(Expected(arm), arm.WorldMatrix);

        // Carried along by the parent only.
        body.LocalRotation = 90;
        Assert.Equal(Expected(arm), arm.WorldMatrix);

        switch (setter)
        {
            case "position": arm.LocalPosition = new Vector2(-1, 3); break;
            case "rotation": arm.LocalRotation = -45; break;
            case "scale": arm.LocalScale = new Vector2(1, 3); break;
            default: arm.SetLocal(new Vector2(0, 1), 10, new Vector2(0.5f, 0.5f)); break;
        }
        Assert.Equal(Expected(arm), arm.WorldMatrix);
    }

    static Matrix3x2 Expected(Transform t)
    {
        var local = Matrix3x2.CreateScale(t.LocalScale) * Matrix3x2.CreateRotation(t.LocalRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(t.LocalPosition);
        return t.Parent is null ? local : local * Expected(t.Parent);
    }

    /// <summary>Setting what a transform already holds is no move: a sprite resting under it stays at rest.</summary>
    [Fact]
    public void Setting_the_same_place_leaves_a_resting_sprite_at_rest()
    {
        var f = new DrawingFixture();
        var person = new GameObject("Person").Transform;
        var head = f.Add("head", new Vector2(0, 1), parent: person);
        f.Collector.Collect(f.Frame);
        Assert.False(head.Moved);

        person.LocalPosition = person.LocalPosition;
        head.Transform.SetLocal(head.Transform.LocalPosition, head.Transform.LocalRotation, head.Transform.LocalScale);
        head.Transform.LocalScale = Vector2.One;
        Assert.False(head.Moved);

        person.LocalPosition = new Vector2(0, 0.5f);
        Assert.True(head.Moved);
        f.Collector.Collect(f.Frame);
        Assert.Equal(new Vector2(0, 1.5f), DrawingFixture.Center(f.Frame.World.Items[0]), new VectorNear());
    }
}
