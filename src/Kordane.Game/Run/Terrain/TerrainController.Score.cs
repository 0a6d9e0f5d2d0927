/*
 * Ramps up the speed of the run and keeps the score, moving the target from one rival to the next
 * as each is beaten. The road's frame update calls AddScore with the distance just covered, and
 * PassTarget follows once the score reaches totalScoreNow. The three fb lists run in parallel,
 * with the next rival at the end, so they must be shortened together. ResetTerrain starts
 * UpdateSpeedMap, which then reschedules itself.
 */
using System.Globalization;
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class TerrainController
{
    /// <summary>Rivals passed faster than this get neither a popup nor a picture of their own.</summary>
    private const float RivalThrottle = 0.2f;

    private const float PopupSeconds = 1;

    public float pointBySpeed = 1;
    public float timeChangeSpeed = 3;
    public float stepSpeedMove = 0.001f;
    public SceneObject effectAvatar = null!, containEffectAvatar = null!;

    private float oldTimeEffect, oldTimeLoad;

    private static PictureView AvatarOf(SceneObject panel) => panel.Child("Avatar").Get<PictureView>();

    private static Label NameOf(SceneObject panel) => panel.Child("TextHighScore").Get<Label>();

    private void UpdateSpeedMap()
    {
        // The check comes before the addition, so the speed can stand up to one step over the cap
        // for one interval. Returning without a new call ends the ramp.
        if (IsPlaying && speedGame > maxSpeedGame)
        {
            speedGame = maxSpeedGame;
            return;
        }

        if (IsPlaying)
            speedGame += stepSpeedMove;
        // Rescheduled outside play too, so the ramp waits and then picks up again.
        After(timeChangeSpeed, UpdateSpeedMap);
    }

    private void AddScore(float distance)
    {
        scorePlayer += distance * pointBySpeed * xPointPlayer;
        textScorePlay.Text = scorePlayer.Rounded().ToString("D7", CultureInfo.InvariantCulture);
        if (!panelHighScoreNow.IsActive)
            return;

        // One call passes at most one target; several beaten at once fall on successive calls.
        if (scorePlayer < totalScoreNow)
            textHighScore.Text = (totalScoreNow - scorePlayer).Rounded().ToText();
        else
            PassTarget();
    }

    private void PassTarget()
    {
        // An empty list gives -1: the target was then no rival, and the popup takes the high score
        // title.
        var passed = fbHighScore.Count - 1;
        var name = passed < 0 ? AllLanguages.playHighScore.Current() : NameOf(panelHighScoreNow).Text;
        CreateEffectAvatar(AvatarOf(panelHighScoreNow).Picture, name);
        if (passed >= 0)
        {
            fbHighScore.RemoveAt(passed);
            fbNameEnemy.RemoveAt(passed);
            fbAvatarEnemy.RemoveAt(passed);
        }

        if (fbHighScore.Count == 0)
        {
            panelHighScoreNow.Hide();
            return;
        }

        // The blank picture stands until the fetch is done, and stays if LoadImage is throttled.
        AvatarOf(panelHighScoreNow).Picture = iconAvatarNull;
        LoadImage(fbAvatarEnemy[^1]);
        NameOf(panelHighScoreNow).Text = TargetName;
        totalScoreNow = fbHighScore[^1];
    }

    private void CreateEffectAvatar(Picture? newSprite, string newName)
    {
        if (IsThrottled(ref oldTimeEffect))
            return;

        var popup = effectAvatar.Copy(containEffectAvatar).At(Vector3.Zero);
        AvatarOf(popup).Picture = newSprite;
        NameOf(popup).SetTitle(newName);
        popup.DestroyAfter(PopupSeconds);
    }

    private void LoadImage(string url)
    {
        if (!IsThrottled(ref oldTimeLoad))
            StartRoutine(Avatars.Fetch(url, AvatarOf(panelHighScoreNow)));
    }

    /// <summary>
    /// Only a call that gets through moves the stamp: of calls at 10.0, 10.1 and 10.25 seconds, the
    /// first and third pass. Popups and pictures have separate stamps, so neither holds up the
    /// other.
    /// </summary>
    private static bool IsThrottled(ref float lastTime)
    {
        if (Clock.Now - lastTime < RivalThrottle)
            return true;

        lastTime = Clock.Now;
        return false;
    }
}
