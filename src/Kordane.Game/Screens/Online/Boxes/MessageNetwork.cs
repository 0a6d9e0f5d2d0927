/*
 * Runs a box with two tabs, one for the names and the rooms and one for the multiplayer ranking.
 * CallStart fills in the saved names, opens the first tab and starts a repeating refresh of the
 * rooms, which ButtonCloseBox must cancel. Opening the ranking tab starts a load through the score
 * post, and its outcome arrives in ShowRanking or RankingFailed. The last ranking built is kept,
 * so that a failed load can fall back on it.
 */
namespace Kordane.Game;

/// <summary>The network box: a tab for the player's names and the rooms, and a tab for the multiplayer ranking.</summary>
public sealed class MessageNetwork : Component
{
    private const float RoomRefreshSeconds = 3, WarningSeconds = 1;

    public SceneObject panelNetwork = null!, contentFullA = null!, loadingTextA = null!, contentListRoom = null!;
    public SceneObject panelRanking = null!, contentFullB = null!, loadingTextB = null!, listTempMultiPlayer = null!;
    public TextInput inputNamePlay = null!, inputNameRoom = null!;
    public SceneObject quickMessageBox = null!;
    public Label textContentMessage = null!;

    /// <summary>
    /// Given the request for the ranking as its follow-up, and RankingFailed for a refusal, so both
    /// paths end in this box.
    /// </summary>
    private readonly ScorePost post;
    private Colour originColorPlay, originColorRoom;
    private SceneObject? panelTopMultiPlayer;

    public MessageNetwork() => post = new(this, PostDataMultiplayer, refused: RankingFailed);

    public void CallStart()
    {
        inputNamePlay.Text = Modules.namePlayOnline;
        inputNameRoom.Text = Modules.nameRoomOnline;

        // A ranking that was still loading when the box closed would never arrive.
        panelRanking.Hide();
        panelNetwork.Show();
        ShowLoading(loadingTextA, inPlaceOf: contentFullA);
        // The first refresh is due without delay and replaces the loading label; later ones come
        // every three seconds until the box closes.
        Every(RoomRefreshSeconds, UpdateRooms, firstAfter: 0);
    }

    public void ButtonNetwork()
    {
        panelNetwork.Show();
        panelRanking.Hide();
        Modules.PlayButtonSound();
    }

    public void ButtonRanking()
    {
        panelNetwork.Hide();
        panelRanking.Show();
        // Hides any earlier ranking while a new one is fetched; RankingFailed brings it back if
        // the fetch fails.
        ShowLoading(loadingTextB, inPlaceOf: contentFullB);
        StartLoadRanking();
        Modules.PlayButtonSound();
    }

    public void ButtonCreateRoom()
    {
        // The player's name is checked first, and when it is empty the room's name is neither
        // checked nor saved.
        if (!CheckAndSavePlay() || !CheckAndSaveRoom())
            return;

        ButtonCloseBox();
        var box = PageMainGame.Instance!.roomBox;
        box.OpenBox();
        box.Get<MessageRoom>().CallStart();
    }

    public void ButtonJoinRandom() => CheckAndSavePlay();

    public void ButtonJoinSelect(string nameRoom) => CheckAndSavePlay();

    public void ButtonCloseBox()
    {
        Cancel(UpdateRooms);
        // The pending hide is cancelled and then done at once, so that a message does not greet
        // the player when the box reopens.
        Cancel(HideQuickMessage);
        HideQuickMessage();
        Owner.CloseBox();
        Modules.PlayButtonSound();
    }

    public void ShowQuickMessage(string messageInput, float timeHide)
    {
        // Without this, the timer of an earlier message would hide the new one too soon: a message
        // shown for 3 seconds, replaced after 2, would leave only 1.
        Cancel(HideQuickMessage);
        quickMessageBox.Show();
        textContentMessage.Text = messageInput;
        After(timeHide, HideQuickMessage);
    }

    // Taken once: a box reopened during a warning would otherwise keep the red for good.
    protected override void OnCreated() =>
        (originColorPlay, originColorRoom) = (inputNamePlay.Placeholder.Colour, inputNameRoom.Placeholder.Colour);

    private static void ShowLoading(SceneObject loadingText, SceneObject inPlaceOf)
    {
        inPlaceOf.Hide();
        loadingText.Show();
        loadingText.Get<TextLoading>().CallStart();
    }

    private void UpdateRooms()
    {
        contentFullA.Show();
        loadingTextA.Hide();
        // The "Item" row is spared and only hidden, so the list is emptied without losing it.
        contentListRoom.DestroyChildren(except: "Item");
        contentListRoom.Child("Item").Hide();
    }

    private bool CheckAndSavePlay() =>
        CheckAndSave(inputNamePlay, ref Modules.namePlayOnline, Modules.SaveNetworkNamePlay, ReturnColorPlay);

    private bool CheckAndSaveRoom() =>
        CheckAndSave(inputNameRoom, ref Modules.nameRoomOnline, Modules.SaveNetworkNameRoom, ReturnColorRoom);

    /// <summary>
    /// Both names pass through here: the trimmed text is written to the shared field by reference
    /// and then saved. Empty or blank input turns the placeholder red for a second, leaves the
    /// stored name alone and returns false, which stops the caller.
    /// </summary>
    private bool CheckAndSave(TextInput input, ref string name, Action save, Action returnColor)
    {
        var typed = input.Text.Trim();
        if (typed == "")
        {
            input.Placeholder.Colour = Colour.Red;
            After(WarningSeconds, returnColor);
            return false;
        }

        // Assigned before saving, since save takes no argument and has only the shared field to go
        // by.
        name = typed;
        save();
        return true;
    }

    private void ReturnColorPlay() => inputNamePlay.Placeholder.Colour = originColorPlay;

    private void ReturnColorRoom() => inputNameRoom.Placeholder.Colour = originColorRoom;

    private void HideQuickMessage() => quickMessageBox.Hide();

    private void StartLoadRanking()
    {
        // Ends a load still under way, so that tapping the tab twice does not leave two of them
        // running.
        StopRoutines();
        post.Start();
    }

    private void PostDataMultiplayer() => StartRoutine(GetDataMultiplayer());

    private IEnumerable<Wait> GetDataMultiplayer() => ScoreServer.GetMultiplayerList(ShowRanking, failed: RankingFailed);

    /// <summary>A ranking that came before is shown again; without one, the loading label says why none comes.</summary>
    private void RankingFailed()
    {
        // The panel is null until a first ranking has been built, which tells whether there is
        // anything to fall back on.
        if (panelTopMultiPlayer is null)
        {
            loadingTextB.Get<TextLoading>().GiveUp(PluginManager.NoNetworkToast);
        }
        else
        {
            loadingTextB.Hide();
            contentFullB.Show();
        }

        PluginManager.Instance?.ShowToast(PluginManager.NoNetworkToast);
    }

    private void ShowRanking(List<RankingEntry> entries)
    {
        if (entries.Count == 0)
            return;

        // The old panel goes before the new one is built into the same parent, or the two would
        // lie over each other.
        panelTopMultiPlayer?.Destroy();
        panelTopMultiPlayer = RankingPanel.Build(entries, listTempMultiPlayer, contentFullB, this);
        loadingTextB.Hide();
        contentFullB.Show();
    }
}
