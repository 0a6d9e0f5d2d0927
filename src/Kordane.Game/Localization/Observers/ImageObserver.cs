namespace Kordane.Game;

/// <summary>Shows the picture of the current language, or the first where that language has none.</summary>
public class ImageObserver : Observer
{
    public required PictureView targetImg;
    public required IReadOnlyList<Picture> sourceSprites;

    public override void OnLanguageChanged(string value) => targetImg.Picture =
        sourceSprites.ElementAtOrDefault(LanguageHandler.currentLanguageIndex) ?? sourceSprites.ElementAtOrDefault(0);
}
