/*
 * Holds the game's texts in static arrays that are filled once, when the class is initialised, and
 * then read by language index. GameLanguage.All sets the order of the languages; names, codes and
 * texts follow it, so one index picks the same language everywhere. Most fields come from the
 * Texts reader, while a few are built here from the game name or have a number filled in.
 * Modules.indexLanguage is the index in use: LoadSettings finds it from the saved code. The
 * initialisers run from top to bottom, so a field may only use those declared above it.
 */
using System.Globalization;

namespace Kordane.Game;

/// <summary>
/// Every text the game shows, read as <c>AllLanguages.key[Modules.indexLanguage]</c>, or <c>key[entry][language]</c> for a list.
/// Each field takes its texts from the entry of the same name in the files under <c>Texts</c>.
/// </summary>
public static class AllLanguages
{
    /// <summary>
    /// The same in every language and without an entry in the text files. It is built into
    /// menuInforDetail, menuInforEnd and notifiTitle, so a change here reaches them too, but not a
    /// name written out inside an entry.
    /// </summary>
    public const string gameName = "Kordane";

    /// <summary>Flags by language. Empty, like the fonts, until the scene publishes its resources.</summary>
    public static List<Picture> listIconLang = [];

    /// <summary>Fonts of titles, buttons, captions and numbers, by language.</summary>
    public static List<Font> listFontLangA = [];

    /// <summary>Fonts of body texts and descriptions, by language.</summary>
    public static List<Font> listFontLangB = [];

    /// <summary>
    /// Takes its order from GameLanguage.All, as the codes do, so the name and the code at one
    /// index belong to the same language. The order may change without harm to saved data, because
    /// the settings store the code and look its index up again at launch.
    /// </summary>
    public static readonly string[] listLanguage = [.. GameLanguage.All.Select(language => language.Name)];

    /// <summary>These codes are in players' saved data, so they must not change.</summary>
    public static readonly string[] listLangShort = [.. GameLanguage.All.Select(language => language.Code)];

    /// <summary>Whether each language is offered to the player.</summary>
    public static readonly bool[] listSupport = [.. listLangShort.Select(_ => true)];

    /// <summary>
    /// Has to stand below listLangShort and above the text fields. Static initialisers run in the
    /// order they are written: moved above the codes, it would be given null, and a text field
    /// moved above it would call a method on null, so that the whole class would fail to
    /// initialise.
    /// </summary>
    private static readonly TextFiles Texts = new(listLangShort);

    // The main page and its boxes.
    public static readonly string[] menuWaitMoment = Texts.Translated();
    /// <summary>
    /// The call names no entry, yet the field gets the one of its own name. Renaming a text field
    /// therefore means renaming its entry as well.
    /// </summary>
    public static readonly string[] menuTapToPlay = Texts.Translated();
    public static readonly string[] menuGetFree = Texts.Translated();
    public static readonly string[] menuOn = Texts.Translated();
    public static readonly string[] menuOff = Texts.Translated();
    public static readonly string[] menuLow = Texts.Translated();
    public static readonly string[] menuMedium = Texts.Translated();
    public static readonly string[] menuHigh = Texts.Translated();
    public static readonly string[] menuFriend = Texts.Translated();
    public static readonly string[] menuCountry = Texts.Translated();
    public static readonly string[] menuApply = Texts.Translated();
    public static readonly string[] menuCancel = Texts.Translated();
    public static readonly string[] menuUpVideo = Texts.Translated();
    public static readonly string[] menuMissions = Texts.Translated();
    public static readonly string[] menuChallenge = Texts.Translated();
    public static readonly string[] menuTitleMissions = Texts.Translated();
    public static readonly string[] menuTitleChallenge = Texts.Translated();
    public static readonly string[] menuNoMissions = Texts.Translated();
    public static readonly string[] menuNoChallenge = Texts.Translated();
    public static readonly string[] menuNoteMissions = Texts.Translated();
    public static readonly string[] menuNoteChallenge = Texts.Translated();
    public static readonly string[] menuTopRun = Texts.Translated();
    /// <summary>
    /// An untranslated text is an array like the others, so callers read it by language index in
    /// the same way. If it is translated later, only this initialiser and the entry change, not the
    /// places that show it.
    /// </summary>
    public static readonly string[] menuHero = Texts.Untranslated();
    public static readonly string[] menuShop = Texts.Translated();
    public static readonly string[] menuOnline = Texts.Translated();
    public static readonly string[] menuPlay = Texts.Translated();
    public static readonly string[] menuGetHoverboard = Texts.Translated();
    public static readonly string[] menuGetKeys = Texts.Translated();
    public static readonly string[] menuShare = Texts.Translated();
    public static readonly string[] menuButtonShare = Texts.Translated();
    public static readonly string[] menuNoteShare = Texts.Translated();
    public static readonly string[] menuShareCopied = Texts.Translated();
    /// <summary>
    /// Shown by SaveFailureNotice as a toast when saves stop reaching the disk, once until a save
    /// has worked again.
    /// </summary>
    public static readonly string[] menuSaveFailed = Texts.Translated();
    public static readonly string[] menuInvite = Texts.Translated();
    public static readonly string[] menuButtonInvite = Texts.Translated();
    /// <summary>
    /// The number goes in once, at initialisation, so the text and the coins granted come from the
    /// same field. An entry must hold the placeholder exactly as written, braces included; a text
    /// without it is kept as it is and shows no number.
    /// </summary>
    public static readonly string[] menuNoteInvite = Fill(Texts.Translated(), "{coins}", Modules.coinBonusInvite);
    public static readonly string[] menuFindOpponents = Texts.Translated();
    public static readonly string[] menuRate = Texts.Translated();
    public static readonly string[] menuButtonRate = Texts.Translated();
    public static readonly string[] menuNoteRate = Texts.Untranslated();
    public static readonly string[] menuNoteHoverboard = Texts.Translated();
    public static readonly string[] menuNoteKeys = Texts.Translated();
    public static readonly string[] menuPleaseWait = Texts.Translated();
    public static readonly string[] menuClickView = Texts.Translated();
    public static readonly string[] menuSetting = Texts.Translated();
    public static readonly string[] menuLanguage = Texts.Translated();
    public static readonly string[] menuBGMusic = Texts.Translated();
    public static readonly string[] menuActionSound = Texts.Translated();
    public static readonly string[] menuLevelEffect = Texts.Translated();
    public static readonly string[] menuSkyEffect = Texts.Translated();
    public static readonly string[] menuSensitivity = Texts.Translated();
    public static readonly string[] menuSpeedJump = Texts.Translated();
    public static readonly string[] menuCompititor = Texts.Translated();
    public static readonly string[] menuCurvedWorld = Texts.Translated();
    public static readonly string[] menuPrivacyPolicy = Texts.Translated();
    public static readonly string[] menuQuitGame = Texts.Translated();
    /// <summary>
    /// Written here and not in the text files because it contains the game name. Languages other
    /// than Vietnamese show the English text.
    /// </summary>
    public static readonly string[] menuInforDetail = EnglishExceptVietnamese(
        $"{gameName} is a fun, addicting, endless running game.",
        $"{gameName} rat vui. hap dan, mot the loai tro choi chay vo han.");
    public static readonly string[] menuInforStart = Texts.Translated();
    /// <summary>
    /// Starts in the middle of a sentence, so it needs a number shown ahead of it. A change to the
    /// wording has to keep that join in both languages.
    /// </summary>
    public static readonly string[] menuInforEnd = EnglishExceptVietnamese(
        $"points, in {gameName}, what about you?",
        $"diem, trong tro choi {gameName}, con ban thi sao?");
    public static readonly string[] menuMessageInvite = Texts.Untranslated();
    public static readonly string[] menuTitleInvite = Texts.Untranslated();

    // The run and its boxes.
    public static readonly string[] playBonus = Texts.Translated();
    public static readonly string[] playRoad = Texts.Translated();
    public static readonly string[] playWinTop = Texts.Translated();
    public static readonly string[] playLoseTop = Texts.Translated();
    public static readonly string[] playWinDown = Texts.Translated();
    public static readonly string[] playLoseDown = Texts.Translated();
    public static readonly string[] playYouWin = Texts.Translated();
    public static readonly string[] playYouLose = Texts.Translated();
    public static readonly string[] playCoins = Texts.Translated();
    public static readonly string[] playWinXTimes = Texts.Translated();
    public static readonly string[] playBonusTitle = Texts.Translated();
    public static readonly string[] playBonusButton = Texts.Translated();
    public static readonly string[] playBonusContent = Texts.Translated();
    public static readonly string[] playHighScore = Texts.Translated();
    public static readonly string[] playSwipeLeft = Texts.Translated();
    public static readonly string[] playSwipeRight = Texts.Translated();
    public static readonly string[] playSwipeUp = Texts.Translated();
    public static readonly string[] playSwipeDown = Texts.Translated();
    public static readonly string[] playUseHoverboard = Texts.Translated();
    public static readonly string[] playUseHoverbike = Texts.Translated();
    public static readonly string[] playBeginMove = Texts.Translated();
    public static readonly string[] playSaveMe = Texts.Translated();
    public static readonly string[] playSetting = Texts.Translated();
    public static readonly string[] playGoHome = Texts.Translated();
    public static readonly string[] playStartIn = Texts.Translated();
    public static readonly string[] playKeyNeed = Texts.Translated();

    // Character and hoverboard selection.
    public static readonly string[] heroCharacters = Texts.Untranslated();
    public static readonly string[] heroHoverboard = Texts.Translated();
    public static readonly string[] heroNotEnough = Texts.Translated();
    public static readonly string[] heroSelected = Texts.Translated();
    public static readonly string[] heroUnlocked = Texts.Translated();
    /// <summary>
    /// The entry comes first and the language second, the other way round from what a table by
    /// language would suggest: heroInfoHero[3][1] is the fourth entry in the second language.
    /// </summary>
    public static readonly string[][] heroInfoHero = Texts.TranslatedEntries();
    public static readonly string[][] heroInfoHoverboard = Texts.TranslatedEntries();

    // Results and ranking lists.
    public static readonly string[] topScore = Texts.Translated();
    /// <summary>
    /// LoadSettings copies this into fbName while that still equals NoValue, in the language it has
    /// just settled. The copy is a plain text, so it does not follow a later change of language by
    /// itself.
    /// </summary>
    public static readonly string[] topNoName = Texts.Translated();
    public static readonly string[] topDoubleCoin = Texts.Untranslated();
    public static readonly string[] topLoading = Texts.Translated();
    public static readonly string[] topTopFriend = Texts.Translated();
    public static readonly string[] topTopCountry = Texts.Translated();
    public static readonly string[] topTopWorld = Texts.Translated();
    public static readonly string[] topTopMultiplayer = Texts.Translated();
    public static readonly string[] topLoginFacebook = Texts.Translated();
    public static readonly string[] topNoteGetStart = Texts.Translated();
    public static readonly string[] topNoteGetEnd = Texts.Translated();

    // Shop and upgrades.
    public static readonly string[] shopButtonBuy = Texts.Translated();
    public static readonly string[] shopBuyItem = Texts.Translated();
    public static readonly string[] shopUpgrades = Texts.Translated();
    public static readonly string[] shopBuyCoin = Texts.Untranslated();
    public static readonly string[] shopBuyKey = Texts.Translated();
    public static readonly string[] shopSingleUse = Texts.Translated();
    public static readonly string[] shopTotal = Texts.Translated();
    public static readonly string[] shopUseRight = Texts.Translated();
    public static readonly string[] shopNotEnough = Texts.Translated();
    public static readonly string[] shopMaxLevel = Texts.Translated();
    public static readonly string[] shopMaxNumber = Texts.Translated();
    public static readonly string[] shopHoverboard = Texts.Translated();
    public static readonly string[] shopChestBox = Texts.Translated();
    public static readonly string[] shopHeadStart = Texts.Translated();
    public static readonly string[] shopScoreBooster = Texts.Translated();
    public static readonly string[] shopJetpack = Texts.Translated();
    public static readonly string[] shopSneaker = Texts.Translated();
    public static readonly string[] shopCoinMagnet = Texts.Untranslated();
    public static readonly string[] shop2xMultiplier = Texts.Translated();
    public static readonly string[] shopHoverbike = Texts.Untranslated();
    public static readonly string[] shopDetailUpgrades = Texts.Translated();
    public static readonly string[] shopDetailHoverboard = Texts.Translated();
    public static readonly string[] shopDetailChestbox = Texts.Translated();
    public static readonly string[] shopDetailHeadstart = Texts.Translated();
    public static readonly string[] shopDetailScoreBooster = Texts.Translated();

    // High score and prize pages.
    public static readonly string[] otherNewHighScore = Texts.Translated();
    public static readonly string[] otherTapContinue = Texts.Translated();
    public static readonly string[] otherTapOpen = Texts.Translated();
    /// <summary>
    /// Indexed by entry and then by language, like the hero texts, so the first index must be a
    /// place in the list of entries and never indexLanguage.
    /// </summary>
    public static readonly string[][] otherNameItemBonus = Texts.TranslatedEntries();
    public static readonly string[][] otherInfoItemBonus = Texts.TranslatedEntries();

    // Notifications.
    public static readonly string[] notifiTitle = [.. listLangShort.Select(_ => gameName)];
    /// <summary>
    /// Comes from the text files, unlike the title above it, which repeats the game name once for
    /// each language so that both can be read with the same index.
    /// </summary>
    public static readonly string[] notifiContent = Texts.Translated();

    /// <summary>
    /// Returns a new array of the same length and order, so language indexes still fit. Each
    /// occurrence of the placeholder is replaced: with 50, "{coins} now, {coins} later" becomes "50
    /// now, 50 later". The invariant culture keeps the digits independent of the device's region.
    /// </summary>
    private static string[] Fill(string[] texts, string placeholder, int number) =>
        [.. texts.Select(text => text.Replace(placeholder, number.ToString(CultureInfo.InvariantCulture)))];

    /// <summary>
    /// Makes one text for each code, in the order of listLangShort, so the result can be indexed
    /// like a translated entry. For the codes EN, VN it gives the English text and then the
    /// Vietnamese one. The comparison is exact, so a changed code or another letter case would turn
    /// Vietnamese into English without an error.
    /// </summary>
    private static string[] EnglishExceptVietnamese(string english, string vietnamese) =>
        [.. listLangShort.Select(code => code == "VN" ? vietnamese : english)];
}
