/*
 * Binds the cooldown box to the key total, which a forfeit sets to zero and saves.
 */
namespace Kordane.Game;

public sealed class CooldownKey() : CooldownBox("Key", AllLanguages.menuGetKeys, AllLanguages.menuNoteKeys)
{
    protected override int Total => Modules.totalKey;

    protected override void Forfeit()
    {
        Modules.totalKey = 0;
        Modules.SaveKey();
    }
}
