using static Kordane.Content.Lane;
using static Kordane.Game.TypeItems;

namespace Kordane.Content;

public static partial class Designs
{
    /// <summary>The gentlest place, where every new player begins.</summary>
    public static Chunk[] Market() =>
    [
        new Chunk("A01").Coins(Centre, z: 12, count: 5).Hurdle(Left, z: 20).Block(Right, z: 46)
            .Pickup(missions, Left, z: 46, Quest),
        new Chunk("A02").Hurdle(Centre, z: 22).CoinArc(Centre, z: 22).Bus(Left, z: 30).Pickup(magnet, Right, z: 44, PowerUp),
        new Chunk("A03").Ramp(Left, z: 16).Coins(Left, z: 35, count: 4, onRoof: true)
            .Hurdle(Centre, z: 30).Sometimes(70, other => other.Pickup(challenge, Centre, z: 30)).OncomingBus(Right, z: 52),
        new Chunk("A04").Overhead(Centre, z: 24).Coins(Centre, z: 18, count: 4).Block(Right, z: 24).Hurdle(Left, z: 50)
            .Pickup(sneaker, Right, z: 44, PowerUp),
        new Chunk("A05").Bus(Centre, z: 20).Coins(Right, z: 18, count: 5).Overhead(Left, z: 28)
            .Pickup(challenge, Left, z: 48, Quest).Pickup(key, Centre, z: 50, Stock),
        new Chunk("A06").Block(Left, z: 16).Hurdle(Right, z: 16).Coins(Centre, z: 10, count: 4)
            .Block(Centre, z: 47).Sometimes(65, other => other.Overhead(Centre, z: 47)).Pickup(jetpack, Left, z: 42, PowerUp),
        new Chunk("A07", length: 120).Ramp(Centre, z: 16, buses: 3).Coins(Centre, z: 38, count: 9, onRoof: true)
            .Pickup(mysteryBox, Centre, z: 84, percentShow: 25, onRoof: true).Bus(Left, z: 52, count: 2).Hurdle(Right, z: 36)
            .Overhead(Right, z: 76).Pickup(missions, Right, z: 100, Quest),
        new Chunk("A08").Puddle(Centre, z: 24).CoinArc(Centre, z: 25).Bus(Right, z: 28).Overhead(Left, z: 48)
            .Pickup(xpoint, Left, z: 26, PowerUp),
        new Chunk("A09").OncomingBus(Centre, z: 56).Coins(Left, z: 22, count: 5).Hurdle(Right, z: 30)
            .Pickup(challenge, Right, z: 48, Quest).Pickup(hoverboard, Left, z: 50, Stock),
        new Chunk("A10").Hurdle(Left, z: 18).Hurdle(Centre, z: 18).Overhead(Right, z: 18).CoinArc(Left, z: 18).Block(Right, z: 48)
            .Pickup(trampoline, Centre, z: 46, PowerUp),
        new Chunk("A11").Bus(Left, z: 18).Bus(Right, z: 26).Coins(Centre, z: 16, count: 4)
            .Hurdle(Centre, z: 44).Sometimes(50, other => other.Coins(Centre, z: 34, count: 3))
            .Pickup(missions, Left, z: 52, Quest),
        new Chunk("A12", length: 120).Block(Centre, z: 18).Coins(Right, z: 14, count: 4).Bus(Right, z: 50).Overhead(Centre, z: 56)
            .Coins(Left, z: 48, count: 5).OncomingBus(Left, z: 126).Hurdle(Right, z: 100)
            .Pickup(hoverbike, Centre, z: 80, PowerUp).Pickup(scoreBooster, Right, z: 84, Stock)
            .Pickup(challenge, Centre, z: 104, Quest),
    ];
}
