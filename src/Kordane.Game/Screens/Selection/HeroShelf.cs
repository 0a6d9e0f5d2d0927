/*
 * Fills a Shelf with heroes, from the templates in Modules.listHeroUse. Thumbnails are posed by
 * Exhibit, which is public and static so that a hero can be posed without a shelf.
 */
namespace Kordane.Game;

public sealed class HeroShelf : Shelf
{
    protected override string CodeInUse => Modules.codeHeroUse;

    protected override List<string> Unlocked => Modules.listHeroUnlock;

    /// <summary>Makes a copy of a hero stand idle, facing the player.</summary>
    public static void Exhibit(SceneObject model)
    {
        var hero = model.Turned(0, 180, 0).Get<HeroController>();
        hero.SetupShowMenu(2);
        hero.CallAniMenu(hero.aniIdleMenu, 1, loopAni: true);
    }

    public override void UseChosen()
    {
        // The result pages look up their hero by this code, so they show the new one at their next
        // start.
        Modules.codeHeroUse = CodeChoose;
        Modules.SaveBodyHero();
    }

    /// <summary>
    /// Each hero's noteHero must be a valid index into heroInfoHero.
    /// </summary>
    protected override IEnumerable<Offer> Offers() =>
        from template in Modules.listHeroUse
        let hero = template.Get<HeroController>()
        select new Offer(template, hero.idHero, hero.costHero.Rounded(), AllLanguages.heroInfoHero[hero.noteHero], hero.iconSale);

    protected override void SaveUnlocked() => Modules.SaveListHeroUnlock();

    protected override void PoseInThumbnail(SceneObject model) => Exhibit(model);
}
