using static Kordane.Content.Lane;
using static Kordane.Game.TypeItems;

namespace Kordane.Content;

/// <summary>
/// The road's designs. Any street design may follow any other, so each keeps to the same terms: its first barriers are
/// 16 or more from its start, or 24 if some lane needs two swipes to pass them, and its last end 8 or more before its end.
/// </summary>
public static partial class Designs
{
    // Chances in percent, which set how often things turn up.
    private const int PowerUp = 20, Stock = 8, Quest = 65;

    public static Chunk Balloon(string code) => new Chunk(code)
        .Coins(Right, z: 8, count: 4).Pickup(balloon, Right, z: 34).Sometimes(55, other => other.Coins(Right, z: 26, count: 3))
        .Hurdle(Left, z: 30);

    public static Chunk BonusPad(string code) => new Chunk(code)
        .Coins(Left, z: 8, count: 4).Pickup(roadBonus, Left, z: 34).Sometimes(35, other => other.Coins(Left, z: 26, count: 3))
        .Overhead(Right, z: 30);

    /// <summary>Nothing stands in the way while the camera takes in the gate.</summary>
    public static Chunk Gate(string code, Place from) => new Chunk(code, length: 120).Gate(from).Coins(Centre, z: 34, count: 12);

    public static Chunk Tunnel(string code) => new Chunk(code, length: 120).Tunnel()
        .Hurdle(Left, z: 16).Overhead(Centre, z: 16).Hurdle(Right, z: 16).Coins(Centre, z: 20, count: 4)
        .Block(Centre, z: 50).Overhead(Right, z: 50).Coins(Left, z: 48, count: 5)
        .Block(Left, z: 86).Hurdle(Centre, z: 86).CoinArc(Centre, z: 86).Pickup(key, Right, z: 104, percentShow: 30);

    /// <summary>From its start, which is whole enough to land on, to the chest.</summary>
    public static Chunk[] BonusRoad() =>
    [
        new Chunk("S01").Tiles("###", "###", "###", "###"),
        new Chunk("S02").Tiles("###", "###", "###", "###").Coins(Centre, z: 20, count: 8),
        new Chunk("S03").Tiles("###", "##.", "##.", "###").Coins(Left, z: 6, count: 10),
        new Chunk("S04").Tiles("###", ".##", ".##", "###").Hurdle(Right, z: 30).CoinArc(Right, z: 30),
        new Chunk("S05").Tiles("###", "#.#", "#.#", "###").Coins(Left, z: 10, count: 8).Coins(Right, z: 10, count: 8),
        new Chunk("S06").Tiles("###", ".#.", ".#.", ".#.").Hurdle(Centre, z: 36).CoinArc(Centre, z: 36),
        new Chunk("S07").Tiles(".##", ".##", "..#", "..#").Coins(Right, z: 14, count: 10),
        new Chunk("S08").Tiles(".##", ".##", "##.", "##.").Coins(Centre, z: 18, count: 6),
        new Chunk("S09").Tiles("#..", "#..", "##.", "###").Overhead(Left, z: 20).Coins(Left, z: 4, count: 8),
        new Chunk("S10").Tiles("###", "###", ".#.", ".#.").Block(Left, z: 24).Block(Right, z: 24).Coins(Centre, z: 14, count: 10),
        new Chunk("S11").Tiles("###", "###", "###", "###").Coins(Centre, z: 4, count: 8).Pickup(boxBonus, Centre, z: 50),
    ];
}
