/*
 * Puts the player's score into words and shares it. ClickShareFB copies the text to the clipboard
 * and unlocks the reward hero, while ClickShareFBOld sends the same sentences to the feed dialog
 * as a web address. Both build on ScoreSentence, which reads totalScore and the current language
 * at each call.
 */
namespace Kordane.Game;

public static partial class Modules
{
    /// <summary>Follows the link that the feed dialog shares.</summary>
    public static string linkStoreGame = "?index=0";

    private static string ScoreSentence =>
        $"{AllLanguages.menuInforStart.Current()} {totalScore.Rounded().ToText()} {AllLanguages.menuInforEnd.Current()}";

    private static string ShareText => $"{AllLanguages.menuInforDetail.Current()}. {ScoreSentence}";

    /// <summary>The player has the hero that is promised for sharing.</summary>
    public static bool CheckReceivedFB() => listHeroUnlock.Contains(codeHeroReward);

    public static void ClickShareFB()
    {
        Platform.Current.Device.SetClipboard(ShareText);
        PluginManager.Instance?.ShowToast(AllLanguages.menuShareCopied.Current());
        // A later share still copies the text, but the hero is added and saved once only.
        if (CheckReceivedFB())
            return;

        listHeroUnlock.Add(codeHeroReward);
        SaveListHeroUnlock();
    }

    /// <summary>Shares through the feed dialog of a social network, in the browser.</summary>
    public static void ClickShareFBOld()
    {
        var feed = Settings.Current.FeedDialog;
        (string Key, string Value)[] query =
        [
            ("app_id", feed.AppId), ("link", feed.LinkPrefix + linkStoreGame), ("picture", feed.Picture),
            ("name", ScoreSentence), ("caption", feed.Caption), ("description", ShareText), ("redirect_uri", feed.ReturnAddress),
        ];
        // Escaping keeps a sign such as & inside its own value: "a&b" becomes "a%26b" and does not
        // start a new field.
        var pairs = query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        Platform.Current.Open($"{feed.Address}?{string.Join('&', pairs)}");
    }

    /// <summary>
    /// Needs a living Recorder, since its Instance is read without a null check.
    /// </summary>
    public static void SetStatusButShareVideo(SceneObject objButton) =>
        objButton.Get<ButtonStatus>().SetEnabled(Recorder.Instance!.isAvailableVideo);
}
