namespace Kordane.Game;

/// <summary>A panel that opens itself and is gone a moment later.</summary>
public sealed class RunEffectPanel : Component
{
    public bool startOpen = true;
    public float timeRun = 1.1f;

    public void CallClose() => Owner.CloseBox();

    protected override void OnFirstFrame()
    {
        if (!startOpen)
            return;

        Owner.OpenBox();
        Owner.DestroyAfter(timeRun);
    }
}
