/*
 * Lays out house adverts in two forms: FullScreen fills a screen of its own, and View makes a
 * small strip or rectangle. Both build the card component first, wire its methods to the buttons,
 * attach it to the objects and return only the card, through which the caller reaches the rest.
 * Each advert shows a Pitch, whose key supplies the words. Positions count from the centre of the
 * parent with y growing upward, the reverse of the pictures' y axis.
 */
namespace Kordane.Content;

/// <summary>The game's own adverts: each is plainly marked as one, and praises something from the shop.</summary>
internal static class AdCards
{
    private static readonly Pitch Board = new("PitchBoard", Icons.Hoverboard, Theme.Blue);
    private static readonly Pitch Jetpack = new("PitchJetpack", Icons.Jetpack, Theme.Purple);
    private static readonly Pitch Magnet = new("PitchMagnet", Icons.Magnet, Theme.Green);
    private static readonly Pitch Box = new("PitchBox", Icons.MysteryBox, Theme.Orange);

    /// <summary>
    /// The clip finds its targets by name, so the children of Showpiece must keep the names used
    /// here. The rays make whole turns, so the loop restarts without a jump.
    /// </summary>
    private static readonly Clip Shine = new Clip("Shine", 24)
        .Turn("Rays", time => new(0, 0, -360 * time))
        .Move("Icon", time => new(0, 8 * Curves.Wave(time * 12), 0));

    public static FullScreenCard FullScreen(AdFormat format)
    {
        // Formats not listed fall through to the mystery box.
        var pitch = format switch
        {
            AdFormat.Rewarded => Board,
            AdFormat.RewardedInterstitial => Magnet,
            AdFormat.Interstitial => Jetpack,
            _ => Box,
        };
        // Created before the layout because the buttons and the back action bind to its methods.
        // Only the two rewarded formats get the countdown in place of the Continue button.
        var card = new FullScreenCard();
        Ui.Screen($"{format}Advert", PublisherServices.AdvertOrder,
                Ui.Cover(Theme.Navy).With(new Blocker(), new BackAction(card.Close)),
                Mark(17).At(-150, 358),
                Ui.IconButton(Icons.Close, 52, Theme.Red, card.Close).Named("CloseAdvert").At(192, 358),
                Ui.Sheet(436, 540, pitch.Colour).At(0, 46).Holding(
                    Showpiece(pitch, 220).At(0, 10),
                    Ui.Image(Artwork.Logo, 280, 100).At(0, 202),
                    Ui.Title(34, 400).At(0, -158).Saying(pitch.Key),
                    AdCard.HasLink
                        ? Translated.Button("MoreGames", 220, 50, Theme.Gold, card.Click).At(0, -220)
                        : Ui.Title(22, 380, colour: Theme.Gold).At(0, -210).Saying("InTheShop")),
                (format is AdFormat.Rewarded or AdFormat.RewardedInterstitial
                    ? Countdown(card)
                    : Translated.Button("Continue", 280, 72, Theme.Green, card.Close)).At(0, -308))
            .With(card);
        return card;
    }

    /// <summary>A strip with the picture beside the words, or a rectangle with it above them.</summary>
    public static AdCard View(AdSize size)
    {
        var (width, height) = size;
        // A size of 320 by 50 is a strip, as 320 > 100; 300 by 250 is not. In that strip the icon
        // spans x -145 to -109, the title -101 to 39 and the mark 50 to 146, so they do not
        // overlap.
        var isStrip = width > 2 * height;
        SceneObject[] contents = isStrip
            ?
            [
                Ui.Icon(Magnet.Icon, height - 14).At((height - width) / 2 + 8, 2),
                Ui.Title(22, width - height - 130).At(height / 2 - 56, 2).Saying(Magnet.Key),
                Mark(12).At(width / 2 - 62, 2),
            ]
            :
            [
                Showpiece(Box, height / 2).At(0, 10),
                Ui.Title(24, width - 24).At(0, 38 - height / 2).Saying(Box.Key),
                Mark(12).At(62 - width / 2, height / 2 - 24),
            ];
        var card = new AdCard();
        Ui.Sheet(width, height, (isStrip ? Magnet : Box).Colour, corner: 14).Named("AdvertView").Holding(contents)
            .With(new Overlay(PublisherServices.AdvertOrder - 1), new Button(card.Click) { PressedScale = 1 }, card);
        return card;
    }

    /// <summary>
    /// All sizes follow the font: 12 gives a patch of 96 by 24. The label sits on an inner object
    /// slightly smaller than the patch, which keeps the word off the rim.
    /// </summary>
    private static SceneObject Mark(float fontSize) => Ui.Patch(fontSize * 8, fontSize * 2, Theme.Gold, corner: 8)
        .Holding(new SceneObject("Mark").Sized(fontSize * 7.4f, fontSize * 1.6f)
            .With(new Label { FontSize = fontSize, Colour = Theme.Navy }))
        .Saying("Advert");

    private static SceneObject Showpiece(Pitch pitch, float size) => Ui.Group("Showpiece",
            Ui.Image(Artwork.Sunburst, size * 1.8f, size * 1.8f, Colour.White.WithAlpha(0.6f)).Named("Rays"),
            Ui.Icon(pitch.Icon, size))
        .With(new StateMachine(new State("Shine", Shine) { Loops = true }) { UsesRealTime = true });

    /// <summary>
    /// Besides building the group, this sets card.countdown, which gives the card the bar, the
    /// seconds and both halves of the display. Collect starts hidden while the watching half is
    /// visible.
    /// </summary>
    private static SceneObject Countdown(FullScreenCard card)
    {
        var watching = Ui.Group("Watching",
            Ui.Title(20, 430).At(0, 32).Saying("KeepWatching"),
            Ui.Patch(376, 34, Theme.Slate, corner: 17).At(-30, -18).Holding(Ui.Bar(370, 28, Theme.Gold, out var bar)),
            Ui.Title(36, 50, colour: Theme.Gold).At(192, -18).As(out Label seconds));
        var collect = Translated.Button("Collect", 280, 72, Theme.Green, card.Close).Hidden();
        card.countdown = new(bar, seconds, watching, collect);
        return Ui.Group("Countdown", watching, collect);
    }

    private sealed record Pitch(string Key, Picture Icon, Colour Colour);
}
