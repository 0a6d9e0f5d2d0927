/*
 * Leads the player through the steps of TutorialStep in order, with stepGuide as the only record
 * of progress. The code that carries out a command calls Did, which ignores it unless it is the
 * awaited one, then advances and shows the next lesson. Reset starts again from the first step,
 * and Finish saves that the guide is done and removes the panel a little later.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>Walks a new player through the commands. Each step moves on only with its own command.</summary>
public static class Tutorial
{
    private const int PracticeBoards = 5;
    private const float FarewellSeconds = 1;

    /// <summary>
    /// Kept so that Translate can write the present lesson again.
    /// </summary>
    private static string[] lesson = AllLanguages.playSwipeLeft;

    private static SceneObject Arrow => panelGameGuide.Child("ArrowGuide");

    private static PictureView HeadStartIcon => panelGameGuide.Child("IconItemBuy").Get<PictureView>();

    public static bool IsAt(TutorialStep step) => InTutorial && stepGuide == (int)step;

    /// <summary>The panel stays away until a run has begun, also when the last run was left in the middle of a lesson.</summary>
    public static void Reset()
    {
        panelGameGuide.Hide();
        if (!InTutorial)
            return;

        stepGuide = 0;
        // The arrow may still be hidden from the later steps of an earlier attempt.
        panelGameGuide.SetChildrenActive(true);
        Point(AllLanguages.playSwipeLeft, arrowAngle: 0);
        HeadStartIcon.Enabled = false;
    }

    public static void Translate() => panelGameGuide.Child("TextGuide").Get<Label>().SetTitle(lesson);

    public static void Did(TutorialStep step)
    {
        if (!IsAt(step))
            return;

        stepGuide++;
        switch (step)
        {
            case TutorialStep.SwipeLeft:
                Point(AllLanguages.playSwipeRight, arrowAngle: 180);
                break;
            case TutorialStep.SwipeRight:
                Point(AllLanguages.playSwipeUp, arrowAngle: 270);
                break;
            case TutorialStep.SwipeUp:
                Point(AllLanguages.playSwipeDown, arrowAngle: 90);
                break;
            case TutorialStep.SwipeDown:
                // Tops the stock up to 5, as the next step needs a board: 2 boards bring 3 more,
                // and 7 bring none.
                Grant(Prize.Hoverboards, Math.Max(0, PracticeBoards - totalSkis));
                Say(AllLanguages.playUseHoverboard);
                Arrow.Hide();
                break;
            // Without a head start the last step could not be done, so the double tap then falls
            // to the default case and ends the tutorial.
            case TutorialStep.DoubleTap when totalHeadStart > 0:
                SetAllowHoverbike(true);
                Say(AllLanguages.playUseHoverbike);
                HeadStartIcon.Enabled = true;
                break;
            default:
                Finish();
                break;
        }
    }

    private static void Finish()
    {
        Say(AllLanguages.playBeginMove);
        HeadStartIcon.Enabled = false;
        gameGuide = "NO";
        SaveGameGuide();
        // The closing words stay for a second before the panel gives way to the missions and the
        // challenge.
        Hero.After(FarewellSeconds, RemoveGuide);
    }

    private static void RemoveGuide()
    {
        panelGameGuide.Hide();
        PageMainGame.Instance!.ShowMissionsChallenge();
    }

    private static void Say(string[] texts)
    {
        lesson = texts;
        Translate();
    }

    private static void Point(string[] texts, float arrowAngle)
    {
        Say(texts);
        Arrow.Angles = new(0, 0, arrowAngle);
    }
}
