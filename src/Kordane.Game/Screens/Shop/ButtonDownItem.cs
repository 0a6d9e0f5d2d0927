namespace Kordane.Game;

/// <summary>Folds a row of a list open and shut. Its parent holds the row's parts, and hangs from the row's top.</summary>
public sealed class ButtonDownItem : Component
{
    private const int Opening = 1, Closing = -1;

    /// <summary>The content of the list: its children are the rows.</summary>
    public required SceneObject listItems;
    public required ScrollView myScrollrect;

    /// <summary>Points down while the row is shut, and up while it is open.</summary>
    public required SceneObject arrow;
    public float minHeightItem = 80, maxHeightItem = 160;
    public int timeRun = 10;
    public bool statusOpen;

    /// <summary>A row pressed lower on the screen than this pulls the list up as it opens.</summary>
    public float pointWorld = -1;

    private float originElas, originDeceler;
    private bool mesRun, pullUp;
    private int runTime, typeRun;

    private SceneObject Row => Owner.Parent!.Parent!;

    public void ButtonClick()
    {
        if (statusOpen)
            ButtonUp();
        else
            ButtonDown();
    }

    public void ButtonUp()
    {
        if (!mesRun)
            Begin(Closing);
    }

    public void ButtonDown()
    {
        if (mesRun)
            return;

        Begin(Opening);
        TurnOffEffectScroll();
        pullUp = Stage.Input.Pointer.Y < pointWorld;
        CloseItemOther();
    }

    protected override void OnCreated() => (originElas, originDeceler) = (myScrollrect.Elasticity, myScrollrect.Deceleration);

    protected override void OnPhysicsStep()
    {
        if (!mesRun)
            return;

        if (runTime++ < timeRun)
        {
            var stepRun = (maxHeightItem - minHeightItem) / timeRun * typeRun;
            SetHeight(Row.Size.Y + stepRun);
            if (pullUp)
                listItems.LocalPosition += Vector3.UnitY * stepRun;
            return;
        }

        statusOpen = typeRun == Opening;
        mesRun = pullUp = false;
        SetHeight(statusOpen ? maxHeightItem : minHeightItem);
        if (statusOpen)
            TurnOnEffectScroll();
    }

    private void Begin(int way) => (mesRun, runTime, typeRun) = (true, 0, way);

    private void SetHeight(float height)
    {
        Row.Size = Row.Size with { Y = height };
        Owner.Parent!.At(0, (height - minHeightItem) / 2);
        arrow.Turned(0, 0, 180 * (height - minHeightItem) / (maxHeightItem - minHeightItem));
    }

    private void CloseItemOther()
    {
        foreach (var row in listItems.Children)
        {
            if (row.FindBelow<ButtonDownItem>() is { statusOpen: true } other)
                other.ButtonUp();
        }
    }

    private void TurnOffEffectScroll() => (myScrollrect.Elasticity, myScrollrect.Deceleration) = (0, 0);

    private void TurnOnEffectScroll() => (myScrollrect.Elasticity, myScrollrect.Deceleration) = (originElas, originDeceler);
}
