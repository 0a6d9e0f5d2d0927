/*
 * Copies the digit template into the box and gives the copy its start number; the copy then counts
 * by itself, restarts the clock and hides the box.
 */
namespace Kordane.Game;

/// <summary>The countdown between a pause and the run.</summary>
public sealed class MessageTimeCount : Component
{
    public SceneObject effectTimeShow = null!;
    public Vector3 pointShow = new(0, -35, 0);
    public int numberBegin = 3;
    public Label textStartIn = null!;

    private SceneObject? digit;

    public void StartCount()
    {
        textStartIn.SetTitle(AllLanguages.playStartIn);
        digit = effectTimeShow.Copy(Owner).At(pointShow);
        var count = digit.Get<UpdateCountTime>();
        (count.parentMe, count.timeBegin) = (Owner, numberBegin);
    }

    /// <summary>
    /// A digit left from an interrupted count would run on beside the next one.
    /// </summary>
    protected override void OnDisabled() => digit?.Destroy();
}
