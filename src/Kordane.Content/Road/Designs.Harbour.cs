using static Kordane.Content.Lane;
using static Kordane.Game.TypeItems;

namespace Kordane.Content;

public static partial class Designs
{
    /// <summary>Long rows of lorries, and their roofs.</summary>
    public static Chunk[] Harbour() =>
    [
        new Chunk("B01").Bus(Left, z: 16, count: 2).Ramp(Centre, z: 16).Coins(Centre, z: 35, count: 4, onRoof: true)
            .Overhead(Right, z: 34).Pickup(missions, Right, z: 48, Quest),
        new Chunk("B02").Block(Left, z: 16).Block(Right, z: 16).Coins(Centre, z: 8, count: 5).Hurdle(Centre, z: 48)
            .Overhead(Left, z: 48).Pickup(magnet, Right, z: 44, PowerUp),
        new Chunk("B03", length: 120).Ramp(Left, z: 16, buses: 2).Bus(Centre, z: 52, count: 3)
            .Coins(Left, z: 36, count: 5, onRoof: true).Coins(Centre, z: 72, count: 6, onRoof: true)
            .Pickup(key, Centre, z: 102, percentShow: 20, onRoof: true).Hurdle(Right, z: 26).Overhead(Right, z: 84)
            .Pickup(challenge, Right, z: 62, Quest),
        new Chunk("B04").OncomingBus(Left, z: 54).OncomingBus(Right, z: 58).Sometimes(55, other => other.Bus(Right, z: 24))
            .Coins(Centre, z: 18, count: 6).Pickup(sneaker, Centre, z: 52, PowerUp),
        new Chunk("B05").Overhead(Left, z: 24).Overhead(Centre, z: 24).Block(Right, z: 24).Coins(Centre, z: 18, count: 4)
            .Block(Left, z: 49).Puddle(Right, z: 49).Pickup(challenge, Centre, z: 46, Quest),
        new Chunk("B06").Bus(Centre, z: 16, count: 2).Hurdle(Left, z: 34).CoinArc(Left, z: 34)
            .Overhead(Right, z: 34).Sometimes(70, other => other.Coins(Right, z: 28, count: 4))
            .Pickup(jetpack, Right, z: 50, PowerUp),
        new Chunk("B07").Hurdle(Centre, z: 24).Bus(Right, z: 26).CoinArc(Centre, z: 24).Overhead(Left, z: 50)
            .Pickup(missions, Left, z: 28, Quest).Pickup(headStart, Right, z: 50, Stock),
        new Chunk("B08", length: 120).Ramp(Right, z: 18, buses: 3).Bus(Left, z: 22, count: 2)
            .Coins(Right, z: 40, count: 9, onRoof: true).Pickup(xpoint, Right, z: 86, percentShow: 35, onRoof: true)
            .Overhead(Centre, z: 40).Block(Centre, z: 92).Pickup(missions, Left, z: 96, Quest),
        new Chunk("B09").Block(Centre, z: 18).Hurdle(Left, z: 18).Coins(Right, z: 12, count: 5).Overhead(Right, z: 49)
            .Hurdle(Centre, z: 49).Pickup(trampoline, Left, z: 46, PowerUp),
        new Chunk("B10").OncomingBus(Centre, z: 56).Overhead(Left, z: 36).Coins(Left, z: 26, count: 5)
            .Pickup(challenge, Right, z: 34, Quest).Pickup(mysteryBox, Right, z: 52, percentShow: 15),
        new Chunk("B11").Bus(Left, z: 16).Bus(Right, z: 34)
            .Hurdle(Centre, z: 26).Sometimes(60, other => other.Overhead(Centre, z: 26)).Coins(Centre, z: 38, count: 4)
            .Pickup(hoverbike, Right, z: 16, PowerUp),
        new Chunk("B12").Ramp(Centre, z: 16).Bus(Left, z: 34).Bus(Right, z: 34).Coins(Centre, z: 35, count: 4, onRoof: true)
            .Coins(Centre, z: 4, count: 3).Pickup(hoverboard, Left, z: 44, percentShow: 20, onRoof: true),
    ];
}
