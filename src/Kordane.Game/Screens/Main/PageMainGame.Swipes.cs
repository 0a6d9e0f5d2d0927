namespace Kordane.Game;

public sealed partial class PageMainGame
{
    private const float DoubleTapReach = 10;
    private const float DoubleTapSeconds = 0.25f;

    private static readonly Vector2 NoTap = new(-1000, -1000);

    // How far a drag must go to be a swipe: at the player's sensitivity, and as laid out.
    public float minSwipeDistX = 50, minSwipeDistY = 50;
    public float originSwipeDistX = 50, originSwipeDistY = 50;

    private Vector2 startPos, oldTap = NoTap;

    /// <summary>A press is in progress, and has not yet become a swipe.</summary>
    private bool firstSwipe;

    /// <summary>The swipe that was recognised since the last release.</summary>
    private string oldSwipe = "";

    private static Vector2 ScreenScale => Overlay.ScreenSize / Modules.KTCScenes;

    public void InputButtonDown()
    {
        startPos = Stage.Input.Pointer;
        firstSwipe = true;
        if (Vector2.Distance(startPos, oldTap) <= DoubleTapReach * ScreenScale.X)
        {
            Modules.Hero.UseSkis();
            ResetDoubleTap();
            return;
        }

        oldTap = startPos;
        After(DoubleTapSeconds, ResetDoubleTap);
    }

    public void InputButtonStay()
    {
        if (!firstSwipe)
            return;

        var drag = Stage.Input.Pointer - startPos;
        var reach = Vector2.Abs(drag);
        var isSideways = reach.X > reach.Y;
        if (isSideways ? reach.X <= minSwipeDistX * ScreenScale.X : reach.Y <= minSwipeDistY * ScreenScale.Y)
            return;

        var hero = Modules.Hero;
        if (isSideways && drag.X > 0)
            Swipe("right", hero.MoveRight);
        else if (isSideways)
            Swipe("left", hero.MoveLeft);
        else if (drag.Y > 0)
            Swipe("up", hero.MoveUp);
        else
            Swipe("down", hero.MoveDown);
    }

    public void InputButtonUp() => (firstSwipe, oldSwipe) = (false, "");

    private void Swipe(string direction, Action<bool> command)
    {
        command(oldSwipe == "");
        (firstSwipe, oldSwipe) = (false, direction);
    }

    private void ResetDoubleTap() => oldTap = NoTap;
}
