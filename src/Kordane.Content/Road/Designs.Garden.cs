using static Kordane.Content.Lane;
using static Kordane.Game.TypeItems;

namespace Kordane.Content;

public static partial class Designs
{
    /// <summary>Hedges and arches in quick succession.</summary>
    public static Chunk[] Garden() =>
    [
        new Chunk("C01").Hurdle(Left, z: 17).Hurdle(Centre, z: 17).Hurdle(Right, z: 17).CoinArc(Centre, z: 17)
            .Overhead(Left, z: 49).Block(Right, z: 49).Pickup(missions, Centre, z: 48, Quest),
        new Chunk("C02").Overhead(Left, z: 18).Overhead(Centre, z: 18).Overhead(Right, z: 18).Coins(Right, z: 12, count: 5)
            .Block(Centre, z: 48).Pickup(magnet, Left, z: 44, PowerUp),
        new Chunk("C03", length: 120).Block(Left, z: 16).Coins(Centre, z: 12, count: 3).Block(Centre, z: 46).Hurdle(Left, z: 46)
            .Coins(Right, z: 40, count: 4).Block(Right, z: 78).Overhead(Left, z: 78).Coins(Centre, z: 72, count: 4)
            .Block(Centre, z: 109).Pickup(challenge, Left, z: 104, Quest).Pickup(key, Right, z: 106, Stock),
        new Chunk("C04").Ramp(Right, z: 16).Coins(Right, z: 35, count: 4, onRoof: true).OncomingBus(Left, z: 54)
            .Overhead(Centre, z: 34).Pickup(sneaker, Centre, z: 50, PowerUp),
        new Chunk("C05").Puddle(Left, z: 18).Block(Centre, z: 18).Coins(Right, z: 12, count: 5).Overhead(Right, z: 48)
            .Hurdle(Centre, z: 48).Pickup(challenge, Left, z: 42, Quest),
        new Chunk("C06").Bus(Left, z: 26).Overhead(Centre, z: 24).Hurdle(Right, z: 24).Coins(Centre, z: 20, count: 4)
            .Hurdle(Centre, z: 51).Sometimes(60, other => other.Pickup(missions, Centre, z: 50))
            .Pickup(jetpack, Right, z: 44, PowerUp),
        new Chunk("C07").Block(Left, z: 26).Hurdle(Centre, z: 26).Block(Right, z: 26).CoinArc(Centre, z: 26)
            .Pickup(xpoint, Left, z: 48, PowerUp).Pickup(missions, Right, z: 48, Quest),
        new Chunk("C08", length: 120).Ramp(Centre, z: 16, buses: 2).Bus(Right, z: 34, count: 3)
            .Coins(Centre, z: 36, count: 4, onRoof: true).Coins(Right, z: 60, count: 5, onRoof: true)
            .Pickup(mysteryBox, Right, z: 85, percentShow: 25, onRoof: true).Overhead(Left, z: 36).Hurdle(Left, z: 72)
            .Overhead(Centre, z: 106).Pickup(challenge, Left, z: 102, Quest),
        new Chunk("C09").OncomingBus(Right, z: 54).Hurdle(Left, z: 20).CoinArc(Left, z: 20).Block(Left, z: 49)
            .Pickup(trampoline, Centre, z: 40, PowerUp),
        new Chunk("C10").Block(Left, z: 24).Overhead(Centre, z: 24).Block(Right, z: 24).Coins(Centre, z: 14, count: 5)
            .Hurdle(Right, z: 49).Pickup(scoreBooster, Left, z: 46, Stock).Pickup(missions, Centre, z: 48, Quest),
        new Chunk("C11").Bus(Centre, z: 18).Overhead(Right, z: 26).Coins(Right, z: 20, count: 5)
            .Puddle(Left, z: 26).Sometimes(50, other => other.Hurdle(Left, z: 26)).Pickup(hoverbike, Centre, z: 50, PowerUp),
        new Chunk("C12").Hurdle(Centre, z: 24).Overhead(Left, z: 24).Bus(Right, z: 28).Coins(Left, z: 18, count: 4)
            .Hurdle(Left, z: 51).Pickup(challenge, Centre, z: 44, Quest).Pickup(headStart, Right, z: 52, Stock),
    ];
}
