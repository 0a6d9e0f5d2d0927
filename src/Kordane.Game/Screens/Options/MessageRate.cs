/*
 * Opens the store page, records the click as 1, saves that and closes the box.
 */
namespace Kordane.Game;

public sealed class MessageRate() : NoteBox(AllLanguages.menuRate, AllLanguages.menuNoteRate, AllLanguages.menuButtonRate)
{
    public void ButtonRateClick()
    {
        Platform.Current.Open(Settings.Current.StorePage);
        Modules.clickRate = 1;
        Modules.SaveRateGame();
        ButtonCloseClick();
    }
}
