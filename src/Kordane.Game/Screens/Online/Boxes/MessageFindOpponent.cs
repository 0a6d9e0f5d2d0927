/*
 * Shows both players' pictures while an opponent is sought, then counts down. CallStart must come
 * before each use, as it restores the count and the loading icon that an earlier search left
 * changed.
 */
namespace Kordane.Game;

/// <summary>The box that waits for an opponent, and counts down to the race once there is one.</summary>
public sealed class MessageFindOpponent : Component
{
    private const int CountdownSeconds = 3;

    public PictureView myAvatar = null!, enemyAvatar = null!;
    public SceneObject iconLoading = null!, numLoading = null!;

    private int countTime = CountdownSeconds;

    public void CallStart()
    {
        Modules.fbEnemyAvatar = null;
        myAvatar.Picture = Modules.fbMyAvatar ?? Modules.iconAvatarNull;
        enemyAvatar.Picture = Modules.iconAvatarNull;
        iconLoading.Show();
        numLoading.Hide();
        countTime = CountdownSeconds;
    }

    /// <summary>
    /// Lowers the count before showing it, so from 3 the first call shows 2 at once, then 1 and 0
    /// follow a second apart and the calls end.
    /// </summary>
    public void RunCountTime()
    {
        countTime--;
        numLoading.Get<Label>().Text = countTime.ToText();
        if (countTime > 0)
            After(1, RunCountTime);
        else
            CancelDelayedCalls();
    }

    public void ButtonCloseBox()
    {
        // Stops a countdown under way, which would otherwise go on behind the closed box.
        CancelDelayedCalls();
        Owner.CloseBox();
        Modules.PlayButtonSound();
    }

    /// <summary>Gives way to the network box.</summary>
    public void ButtonNetworkBox()
    {
        ButtonCloseBox();
        var box = PageMainGame.Instance!.networkBox;
        box.OpenBox();
        box.Get<MessageNetwork>().CallStart();
    }
}
