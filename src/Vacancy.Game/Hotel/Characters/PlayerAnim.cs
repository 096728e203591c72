/*
 * Builds one set of names per view by adding the view's suffix to each action's name;
 * PlayerBaseNew swaps sets as a character turns.
 */
namespace Vacancy.Game.Hotel.Characters;

/// <summary>The eight animations of a guest-like character for one view (front or back).</summary>
public sealed record PlayerAnim(string walk, string idle, string zuo, string chi, string he, string topHappy, string kanbao, string phone)
{
    public static readonly PlayerAnim Front = For(RigNames.FrontSuffix);
    public static readonly PlayerAnim Back = For(RigNames.BackSuffix);

    /// <summary>
    /// Arguments are positional strings, so a swapped pair would compile and play the wrong
    /// animation.
    /// </summary>
    static PlayerAnim For(string view) => new(
        RigNames.Animation("walk") + view, RigNames.Animation("idle") + view, RigNames.Animation("zuo") + view,
        RigNames.Animation("chi") + view, RigNames.Animation("he") + view, RigNames.Animation("topHappy") + view,
        RigNames.Animation("kanbao") + view, RigNames.Animation("phone") + view);
}
