/*
 * Keeps a static reference and a flag; both methods do nothing.
 */
namespace Kordane.Game;

public sealed class MessageSaveMe : Component
{
    public static MessageSaveMe? Instance;
    public bool VideoBtnClicked;
    public void StartShowMessage() { }
    public void ReviveVideoSuccess() { }
}
