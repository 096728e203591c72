using Vacancy.Engine.Behaviours;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Game.Hotel.Characters.Vehicles.Behaviours;
using Vacancy.Game.Hotel.Characters.Visitors.Behaviours;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>The special visitors' trees. Every tree that ends a visit removes the visitor.</summary>
public static class VisitorTrees
{
    /// <summary>Seconds the investor's bow takes before he turns to go.</summary>
    const float BowSeconds = 0.6f;

    static Step WalkTo(bool stand) => Sequence(new GetSpceialPos { isStand = stand }, new MySeek());

    /// <summary>The investor: Lobby (his start tree) walks him to his stand to dance and offer; Leave takes him and his car away.</summary>
    public static IEnumerable<Tree> Richman()
    {
        yield return Tree(GuestTreeName.Lobby, Sequence(WalkTo(stand: true), new SetRichmanAnim { IsDance = true }, new SetRichmanShow(), new Hold()));
        yield return Tree(GuestTreeName.Leave, Sequence(
            new SetRichmanAnim { IsDance = false }, new Wait { Seconds = BowSeconds }, WalkTo(stand: false), new SetRichCarLeave(), new Destroy()));
    }

    public static IEnumerable<Tree> Guard()
    {
        yield return Tree(GuestTreeName.Lobby, Sequence(WalkTo(stand: true), new PlayVisitorAnimation(), new Hold()));
        yield return Tree(GuestTreeName.Leave, Sequence(WalkTo(stand: false), new Destroy()));
    }

    /// <summary>
    /// The venture capitalist: Lobby (an offer) and Stay (an outcome) walk him to his stand and open the
    /// offer for its time; GoInvest walks off with the stake and comes back with the outcome after the
    /// return time; Leave walks off for good.
    /// </summary>
    public static IEnumerable<Tree> Tramp()
    {
        Step Offer() => Sequence(WalkTo(stand: true), new PlayVisitorAnimation(), new SetTrampShow { IsWait1 = true }, new Hold());
        yield return Tree(GuestTreeName.Lobby, Offer());
        yield return Tree(GuestTreeName.Stay, Offer());
        yield return Tree(GuestTreeName.GoInvest, Sequence(WalkTo(stand: false), new WaitReturnTime(), new SetGuestTree { guestTreeName = GuestTreeName.Stay }));
        yield return Tree(GuestTreeName.Leave, Sequence(WalkTo(stand: false), new Destroy()));
    }

    /// <summary>The mascot: Lobby walks her in, Stay stands with the loudspeaker, Working cheers through the cooldown.</summary>
    public static IEnumerable<Tree> Mascot()
    {
        yield return Tree(GuestTreeName.Lobby, Sequence(WalkTo(stand: true), new SetGuestTree { guestTreeName = GuestTreeName.Stay }));
        yield return Tree(GuestTreeName.Stay, Sequence(new PlayVisitorAnimation(), new Hold()));
        yield return Tree(GuestTreeName.Working, Sequence(new PlayVisitorAnimation { anim = "topHappy" }, new Hold()));
    }
}
