namespace Kordane.Game;

/// <summary>An exchange that goes one way only.</summary>
public sealed class SendViewEnemyNew : PictureExchange
{
    public bool isWriting = true;

    public void CallStart()
    {
        if (isWriting)
            sendImage = BlankPicture();
        else
            receiveImage = BlankPicture();
    }
}
