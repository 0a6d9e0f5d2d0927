/*
 * Binds the cooldown box to the hoverboard total, which a forfeit sets to zero and saves.
 */
namespace Kordane.Game;

public sealed class CooldownSkis() : CooldownBox("Skis", AllLanguages.menuGetHoverboard, AllLanguages.menuNoteHoverboard)
{
    protected override int Total => Modules.totalSkis;

    protected override void Forfeit()
    {
        Modules.totalSkis = 0;
        Modules.SaveSkis();
    }
}
