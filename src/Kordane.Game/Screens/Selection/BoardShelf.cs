/*
 * Fills a Shelf with hoverboards, from the templates in Modules.listSkisUse. Offers reads code,
 * price and description from each board, and UseChosen makes the chosen code the one in use and
 * saves it.
 */
namespace Kordane.Game;

public sealed class BoardShelf : Shelf
{
    private static readonly Vector3 ThumbnailAngles = new(50, -215, -10);

    protected override string CodeInUse => Modules.codeSkisUse;

    protected override List<string> Unlocked => Modules.listSkisUnlock;

    public override void UseChosen()
    {
        Modules.codeSkisUse = CodeChoose;
        Modules.SaveSkisHero();
    }

    /// <summary>
    /// Each board's noteSkis must be a valid index into heroInfoHoverboard.
    /// </summary>
    protected override IEnumerable<Offer> Offers() =>
        from template in Modules.listSkisUse
        let board = template.Get<SkisController>()
        let description = AllLanguages.heroInfoHoverboard[board.noteSkis]
        select new Offer(template, board.idSkis, board.costSkis.Rounded(), description, board.iconSale);

    protected override void SaveUnlocked() => Modules.SaveListSkisUnlock();

    protected override void PoseInThumbnail(SceneObject model)
    {
        // Its trail would spill out of the thumbnail.
        model.SetChildrenActive(false);
        model.Angles = ThumbnailAngles;
        // Gets the same angles as the model, so that both agree on the tilted pose.
        model.Add(new RotateZModels { originAngle = ThumbnailAngles });
    }
}
