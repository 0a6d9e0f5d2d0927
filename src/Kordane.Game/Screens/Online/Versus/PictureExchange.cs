namespace Kordane.Game;

/// <summary>Holds the small pictures in which two racers see each other's road.</summary>
public abstract class PictureExchange : Component
{
    private const int BytesPerPixel = 4;

    public required PictureView myImage;
    public int widthImage = 60, heighImage = 80;
    public Picture? sendImage, receiveImage;

    protected Picture BlankPicture() => new(widthImage, heighImage) { Pixels = new byte[widthImage * heighImage * BytesPerPixel] };
}
