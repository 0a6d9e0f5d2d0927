namespace Kordane.Game;

public sealed class SendViewEnemy : PictureExchange
{
    /// <summary>Shows a picture file from the opponent. Anything else leaves the last one on view.</summary>
    public void SendImage(byte[] imageCode)
    {
        if (Platform.Current.Device.Decode(imageCode) is { } picture)
            myImage.Picture = receiveImage = picture;
    }

    protected override void OnFirstFrame() => (sendImage, receiveImage) = (BlankPicture(), BlankPicture());
}
