namespace Kordane.Game;

/// <summary>What the tutorial is waiting for.</summary>
public enum TutorialStep
{
    SwipeLeft,
    SwipeRight,
    SwipeUp,
    SwipeDown,
    DoubleTap,
    HeadStart,
}
