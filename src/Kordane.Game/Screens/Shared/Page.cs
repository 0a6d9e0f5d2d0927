namespace Kordane.Game;

/// <summary>A full page. It sits on the child "MainCamera" of its container.</summary>
public abstract class Page : Component
{
    protected SceneObject Container => Owner.Parent!;

    /// <summary>An advert or a popup lies over the page.</summary>
    private bool IsCovered => Input.ControlAt(Overlay.ScreenSize / 2)?.Owner.FindAbove<Overlay>() is { Order: > 0 };

    /// <summary>Fills the page; its opener has just shown it.</summary>
    public abstract void CallStart();

    protected abstract void OnBackKey();

    protected override void OnFrame()
    {
        if (!Stage.Input.BackPressed || IsCovered)
            return;

        Stage.Input.SpendBack();
        OnBackKey();
    }
}
