namespace Kordane.Game;

/// <summary>The player's own room. Nobody can be sent away, and no race started, until a competitor has joined.</summary>
public sealed class MessageRoom : Component
{
    private const int PlayersInRace = 2;

    public Label nameRoom = null!, namePlayer = null!, nameCompetitor = null!;
    public ButtonStatus butKick = null!, butStart = null!;

    public void CallStart()
    {
        nameRoom.Text = Modules.nameRoomOnline;
        namePlayer.Text = Modules.namePlayOnline;
        AwaitCompetitor();
    }

    public void UpdateStatus()
    {
        if (Modules.listNamePlayer.Count < PlayersInRace)
            AwaitCompetitor();
    }

    public void ButtonKick() => Modules.PlayButtonSound();

    /// <summary>There is no matchmaking to start a race with.</summary>
    public void ButtonStart() { }

    public void ButtonClose()
    {
        Modules.PlayButtonSound();
        Owner.CloseBox();
    }

    private void AwaitCompetitor()
    {
        nameCompetitor.Text = "COMPETITOR";
        butKick.Disable();
        butStart.Disable();
    }
}
