namespace Kordane.Content;

internal static class VideoButtons
{
    /// <summary>Makes a key the one that shares a recorded video, and grey while there is none.</summary>
    public static SceneObject SharingVideo(this SceneObject key, PageMainGame page)
    {
        key.Get<Button>().ClickedOn = page.ButtonUploadVideo;
        return key.WithStatus(Theme.Blue);
    }

    public static SceneObject ShareVideo(PageMainGame page, float width, out Label caption) =>
        Ui.TextButton(width, 44, Theme.Blue, null, out caption).SharingVideo(page);
}
