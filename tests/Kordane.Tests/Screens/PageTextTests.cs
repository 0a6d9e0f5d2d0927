/*
 * Walks through the pages in each language and collects the labels whose text does not fit, lacks
 * glyphs or is set too small. Visit shows a page, lets it settle, optionally operates it, and
 * hands it to Measure, which adds to one set shared by the whole walk. The set is asserted only at
 * the end, so one failure names all the texts concerned.
 */
using Kordane.Desktop;

namespace Kordane.Tests;

public sealed class PageTextTests
{
    private const float SmallestReadable = 9;

    [Fact]
    public void EveryLabelOfThePagesFitsInEveryLanguage()
    {
        // Seven nines for coins and score give the number labels long texts to hold.
        using var game = PageJourneys.WithCoins(9999999, ("SaveScore", 9999999));
        var main = PageMainGame.Instance!;
        HashSet<string> misfits = [];
        for (var language = 0; language < AllLanguages.listLangShort.Length; language++)
        {
            Modules.indexLanguage = language;
            Visit(Modules.containHighScore);
            Visit(Modules.containAchievement);
            Visit(Modules.containShopItem);
            Visit(Modules.containOpenBox, () => game.Back().Wait(1.1f));
            Visit(Modules.containHeroConstruct, () =>
            {
                var page = PageConstructHero.Instance!;
                foreach (var shelf in new[] { page.panelBuyHero, page.panelBuySkis })
                {
                    foreach (var thumbnail in shelf.content.Children)
                    {
                        // The texts beside a shelf depend on the chosen thumbnail, so each one is
                        // clicked and measured in turn.
                        thumbnail.Get<ChangeImageClick>().ButtonClick();
                        Measure(shelf.Owner);
                    }

                    // Brings up the boards before the loop reaches their shelf; the wait lets the
                    // change finish before anything is measured.
                    page.ButtonBuySkisClick(playAudio: false);
                    game.Wait(0.3f);
                }
            });
            foreach (var box in new[] { main.getKeysBox, main.getSkisBox })
            {
                box.Get<CooldownBox>().ShowMessageBox();
                Measure(box);
            }
        }

        Assert.Empty(misfits);

        void Visit(SceneObject page, Action? browse = null)
        {
            Modules.SwitchPage(Modules.containMainGame, page);
            game.Wait(0.3f);
            browse?.Invoke();
            Measure(page);
            page.Hide();
        }

        // A label is reported for any one of three reasons; a font size of exactly 9 still passes.
        // The set keeps a text once, however often it is met.
        void Measure(SceneObject root) => misfits.UnionWith(
            from thing in root.SelfAndDescendants()
            let label = thing.Find<Label>()
            where label is not null
            where TextLayout.Of(label) is { Overflows: true } or { LacksGlyphs: true } or { FontSize: < SmallestReadable }
            select label.Text);
    }
}
