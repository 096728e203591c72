using System.Numerics;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class LeisureTests
{
    [Theory]
    [InlineData(GuestTreeName.Fitness, 3, GuestClothes.paobu)]
    [InlineData(GuestTreeName.Pool, 4, GuestClothes.youyong)]
    [InlineData(GuestTreeName.Spa, 5, GuestClothes.anmo)]
    [InlineData(GuestTreeName.Tennis, 6, GuestClothes.wangqiu)]
    public void A_visit_queues_changes_into_the_outfit_pays_and_gives_everything_back(GuestTreeName tree, int funcType, GuestClothes outfit)
    {
        using var scene = new HotelScene(startHour: 12, leisure: true);
        var guest = (GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(new Vector2(1, 0.5f))!;
        scene.RunUntil(() => guest.roomControl is not null && guest.currentTree != GuestTreeName.Lobby, 60, "checking in");
        guest.SetTreeEnable(tree);
        var service = scene.Hotel.Services.Single(s => BuildingLookup.FuncTypeOf(s.Kind) == funcType);
        var wore = false;
        scene.RunUntil(() =>
        {
            wore |= guest.Clothes == outfit && service.Building.CurrServeGuestCount == 1;
            return guest.currentTree != tree;
        }, 200, $"the {tree} visit");
        Assert.True(wore, $"never seen in {outfit}");
        Assert.Equal(GuestClothes.none, guest.Clothes);
        Assert.Equal(1, guest.BuildUseTimes[funcType]);
        Assert.Equal(1, DynamicMemory.Instance.BuilderUsedTime[funcType]);
        Assert.Equal(0, service.Building.CurrServeGuestCount);
        Assert.DoesNotContain(service.Parts, p => p.seatDatas.Any(s => s.isUse));
    }
}
