/*
 * Gathers everything the rules look up into one "Resources" object, which the loading scene hangs
 * in its tree and hands to LoadDataGame. Layout creates the sound channels first, then the hero
 * and board templates, and lets Published fill the large table of icons, fonts, models and sounds.
 * The channels are both listed in that table and attached to the object.
 */
namespace Kordane.Content;

/// <summary>The models, pictures, fonts and sounds that the rules refer to. They last as long as the program.</summary>
internal static class GameResources
{
    private const int SoundChannels = 8;

    public static SceneObject Layout()
    {
        // The list is filled at once because it is read twice, for the table and for the object. A
        // lazy query would make a second set of sources, and the table would then list ones that
        // are not attached.
        List<SoundSource> channels = [.. Enumerable.Range(0, SoundChannels).Select(_ => new SoundSource())];
        var models = new ListCharacterUse { listHeroUse = Heroes.Templates(), listSkisUse = Boards.Templates() };
        return new SceneObject("Resources").With([models, Published(channels), new LoadListEnemy(), .. channels]);
    }

    /// <summary>
    /// One font for each language, in the order of GameLanguage.All, so the bold and the regular
    /// list match index by index. Family throws for a tag it does not know, so a new language needs
    /// a face there before the resources can be laid out.
    /// </summary>
    private static List<Font> Fonts(bool bold) =>
        [.. GameLanguage.All.Select(language => new Font(Family(language.Tag), bold, language.Tag))];

    /// <summary>A face that draws the language's script in the forms that its readers expect.</summary>
    private static string Family(string tag) => tag switch
    {
        "en" or "ru" or "fr" or "de" or "es" or "pt" or "vi" => "Noto Sans",
        "ar" => "Noto Sans Arabic",
        "ja" => "Noto Sans CJK JP",
        "ko" => "Noto Sans CJK KR",
        "zh" => "Noto Sans CJK SC",
        _ => throw new InvalidDataException($"No typeface is chosen for the language {tag}."),
    };

    private static SceneObject Model(Mesh mesh) => new SceneObject("Model").With(new MeshView(mesh));

    /// <summary>
    /// Missions pair each icon with the mesh at the same position, and Zip stops at the shorter
    /// list, so both must grow together and keep their order. The challenge letters run from A at
    /// index 0 to Z at 25.
    /// </summary>
    private static ListResourcesGame Published(List<SoundSource> channels) => new()
    {
        listIconLang = [.. Flags.All],
        listFontLangA = Fonts(bold: true),
        listFontLangB = Fonts(bold: false),
        listIconItem = [Icons.Hoverboard, Icons.Sneaker, Icons.Magnet, Icons.Jetpack, Icons.Multiplier, Icons.FlyingMat],
        listIconBonus = [Icons.CoinPile, Icons.Key, Icons.Hoverboard, Icons.FlyingMat, Icons.ScoreBooster],
        listMissions = [.. new[] { Icons.Lantern, Icons.Drum, Icons.Kite, Icons.Cupcake }
            .Zip(PickupModels.MissionItems, (icon, mesh) => new ListMissionsClass(icon, Model(mesh)))],
        listChallenge = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ"
            .Select(letter => new ListChallengeClass(letter.ToString(), Model(PickupModels.Letter(letter))))],
        iconHeadStart = Icons.FlyingMat,
        iconScoreBooster = Icons.ScoreBooster,
        iconAvatarNull = Icons.Avatar,
        audioSource = channels,
        audioBackgrond = Sounds.MenuTune,
        audioPlayBG = Sounds.RunTune,
        audioRoadBonus = Sounds.BonusTune,
        audioButton = Sounds.Button,
        audioTapPlay = Sounds.TapPlay,
        audioOpenBox = Sounds.OpenBox,
        audioShowMessage = Sounds.ShowMessage,
        audioBonusText = Sounds.BonusText,
        audioEatBonusBox = Sounds.BonusBox,
        audioSwipeMove = Sounds.SwipeMove,
        audioSwipeUp = Sounds.SwipeUp,
        audioSwipeDown = Sounds.SwipeDown,
        audioUpSkis = Sounds.BoardOn,
        audioRocket = Sounds.Jetpack,
        audioCable = Sounds.Hoverbike,
        audioTrapoline = Sounds.Trampoline,
        audioCollider = Sounds.Stumble,
        audioColliderDie = Sounds.Crash,
        audioSurprise = Sounds.Surprise,
        audioBrokenGlass = Sounds.BrokenGlass,
        audioParReborn = Sounds.Revive,
        audioParColSkis = Sounds.BoardCrash,
    };
}
