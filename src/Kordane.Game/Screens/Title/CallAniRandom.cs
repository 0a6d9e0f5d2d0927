namespace Kordane.Game;

/// <summary>Fires a trigger now and then, while its object is on view.</summary>
public sealed class CallAniRandom : Component
{
    public required StateMachine myAnimator;
    public string nameTrigger = "TriPlay";

    /// <summary>The shortest and longest wait.</summary>
    public Vector2 timeRandom = new(1, 5);

    protected override void OnFirstFrame() => After(Chance.Within(timeRandom), PlayAnimation);

    private void PlayAnimation()
    {
        if (Owner.IsShown)
            myAnimator.Fire(nameTrigger);
        After(Chance.Within(timeRandom), PlayAnimation);
    }
}
