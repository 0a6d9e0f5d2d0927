/*
 * Takes a versus race from its result to the result box. ResetView readies the panel and allows a
 * new result; StartView accepts one, counts it and fires the banner; HideEffect then swaps the
 * play panels for the result box. The outcome travels from StartView to HideEffect in mesWin,
 * stringTitle and bonusCoins, so the two must run in that order.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>The opponent's panel during a versus run, and the banner that ends the race.</summary>
public sealed class RunEffectViewEnemy : Component
{
    public const string WinTrigger = "TriWin", LoseTrigger = "TriLose";

    public const int MostWins = 100;

    /// <summary>
    /// Must stay in rising order of wins, because CountWin skips the paid ones by their number
    /// alone.
    /// </summary>
    private static readonly (int Wins, int Coins)[] Milestones = [(3, 1000), (10, 5000), (30, 10000)];

    public static int WinMilestones => Milestones.Length;

    public Label textMessage = null!;
    public Colour colorWin = Colour.Green, colorLose = Colour.Red;
    public SoundClip? audioEffect;
    public PictureView avatarEnemy = null!, imageCheck = null!;
    public SceneObject imageLoading = null!;

    private bool statusRun;
    private bool mesWin = true;
    private string stringTitle = "";
    private int bonusCoins;
    private SceneObject? modelResultOnline;

    public void ResetView()
    {
        avatarEnemy.Picture = fbEnemyAvatar ?? iconAvatarNull;
        Owner.CloseBox();
        imageCheck.Picture = null;
        imageLoading.Show();
        statusRun = false;
    }

    /// <summary>Announces the result of the race. Only the first one counts.</summary>
    public void StartView(bool gameWin)
    {
        if (statusRun)
            return;

        (statusRun, mesWin, stringTitle, bonusCoins) = (true, gameWin, "", 0);
        Owner.Get<StateMachine>().Fire(gameWin ? WinTrigger : LoseTrigger);
        (textMessage.Text, textMessage.Colour) = gameWin ? ("YOU\nWIN", colorWin) : ("YOU\nLOSE", colorLose);
        if (gameWin)
            CountWin();
        else
            loseNow++;
        PlayAudioClipFree(audioEffect);
    }

    /// <summary>Called by the banner's clip as it ends.</summary>
    public void HideEffect()
    {
        Owner.Hide();
        panelHighScoreNow.Show();
        PageMainGame.Instance!.containUIPlay.Hide();
        if (mesWin)
            Hero.SetStopGame();
        ShowMessageWinLose(mesWin ? MessageWin : MessageLose, stringTitle, bonusCoins);

        // The model left from the last race goes first, or both would stand under the same parent.
        modelResultOnline?.Destroy();
        modelResultOnline = (mesWin ? Hero.modelIdelWin : Hero.modelIdelLose).Copy(parentResultOnline)
            .At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
        parentResultOnline.Get<ColorBGWinLose>().SetColor(mesWin);
        parentResultOnline.Show();
        resultOnlineBox.Show();
        resultOnlineBox.Get<MessageResultOnline>().ShowMessageBox();
        startViewOnline = false;
    }

    private void CountWin()
    {
        // Counted even when totalWin has reached its cap, since winNow goes out with the next
        // score post and is zeroed once stored.
        winNow++;
        if (totalWin >= MostWins)
            return;

        totalWin++;
        // bonusWin is the number of milestones already paid. With totalWin 10 and bonusWin 1, the
        // filter finds the milestones for 3 and 10 wins, and the skip leaves the one for 10, worth
        // 5000.
        var unpaid = Milestones.Where(milestone => milestone.Wins <= totalWin).Skip(bonusWin).ToList();
        if (unpaid.Count > 0)
        {
            bonusWin += unpaid.Count;
            // Several milestones can fall due together: with totalWin 10 and bonusWin 0 the coins
            // are 1000 + 5000 = 6000, while the title names only the last, 10.
            bonusCoins = unpaid.Sum(milestone => milestone.Coins);
            stringTitle = AllLanguages.playWinXTimes.Current().Replace("?", unpaid[^1].Wins.ToText());
        }

        SaveBonusWinFirst();
    }
}
