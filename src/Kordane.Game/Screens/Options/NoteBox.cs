namespace Kordane.Game;

/// <summary>A box that asks a favour: a title, a note and one button.</summary>
public abstract class NoteBox(string[] title, string[] note, string[] button) : Component
{
    public Label textTitle = null!, textNote = null!, textButton = null!;

    public void StartShowMessage()
    {
        textTitle.SetTitle(title);
        textNote.SetBody(note);
        textButton.SetTitle(button);
    }

    public void ButtonCloseClick()
    {
        Owner.CloseBox();
        Modules.PlayButtonSound();
    }
}
