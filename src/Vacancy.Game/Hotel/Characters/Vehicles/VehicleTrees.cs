using Vacancy.Engine.Behaviours;
using Vacancy.Game.Hotel.Characters.Vehicles.Behaviours;
using Vacancy.Game.Hotel.Characters.Visitors.Behaviours;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Game.Hotel.Characters.Vehicles;

/// <summary>The vehicles' trees: GoParking brings them in, Leave takes them off and removes them.</summary>
public static class VehicleTrees
{
    /// <summary>
    /// A guest car waits before the car park and takes a place; with none it frowns and drives on.
    /// Otherwise the barrier lifts, it parks, lets its guest out and stands until the guest leaves.
    /// </summary>
    public static IEnumerable<Tree> Car()
    {
        yield return Tree(CarTreeName.GoParking, Sequence(
            new CarSeek { status = ParkStatus.wait },
            Selector(
                Sequence(new NoParkingPlace(), new ShowCarFaceAngry(), new CarSeek { status = ParkStatus.leave }, new Destroy()),
                Sequence(
                    new SetParkingLeverAnim(),
                    new CarSeek { status = ParkStatus.enter },
                    new CarSeek { status = ParkStatus.stand },
                    new SetCarAnim { anim = CarAnim.park },
                    new CarSpawnGuest { guestType = CarType.normal },
                    new CarWait(),
                    new Hold()))));
        yield return Tree(CarTreeName.Leave, Sequence(
            new SetCarAnim { anim = CarAnim.move },
            new CarSeek { status = ParkStatus.enter },
            new ReleaseParkPlace(),
            new SetParkingLeverAnim(),
            new CarSeek { status = ParkStatus.leave },
            new Destroy()));
    }

    /// <summary>The tour bus stops, lets its group out one by one and drives off.</summary>
    public static IEnumerable<Tree> Bus()
    {
        yield return Tree(CarTreeName.GoParking, Sequence(
            new BusSeek { status = BusStatus.stop },
            new SetCarAnim { anim = CarAnim.park },
            new CarSpawnGuest { guestType = CarType.bus },
            new SetCarTree { treeName = CarTreeName.Leave }));
        yield return Tree(CarTreeName.Leave, Sequence(new SetCarAnim { anim = CarAnim.move }, new BusSeek { status = BusStatus.level }, new Destroy()));
    }

    /// <summary>The investor's car stops with a fanfare, lets him out and waits aside until he comes back.</summary>
    public static IEnumerable<Tree> RichmanCar()
    {
        yield return Tree(CarTreeName.GoParking, Sequence(
            new BusSeek { status = BusStatus.stop, playCarSound = PlayCarSound.richCar },
            new SetCarAnim { anim = CarAnim.park },
            new CarSpawnGuest { guestType = CarType.tuhao },
            new BusSeek { status = BusStatus.wait },
            new SetCarAnim { anim = CarAnim.park },
            new Hold()));
        yield return Tree(CarTreeName.Leave, Sequence(
            new SetCarAnim { anim = CarAnim.move }, new BusSeek { status = BusStatus.stop }, new BusSeek { status = BusStatus.level }, new Destroy()));
    }
}
