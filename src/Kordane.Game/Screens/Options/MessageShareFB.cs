/*
 * Hands the click to Modules.ClickShareFB and then closes the box.
 */
namespace Kordane.Game;

public sealed class MessageShareFB() : NoteBox(AllLanguages.menuShare, AllLanguages.menuNoteShare, AllLanguages.menuButtonShare)
{
    public void ButtonShareClick()
    {
        Modules.ClickShareFB();
        ButtonCloseClick();
    }
}
