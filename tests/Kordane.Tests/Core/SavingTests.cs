/*
 * Checks how progress is written to the preferences and what the start-up load makes of it, from a
 * first launch to stored values that are altered or out of range. xUnit makes a new instance of
 * the class for each case, so each starts with its own TestGame, disposed of afterwards. A test
 * first puts values into the preferences, then calls Load, and finally compares the static fields
 * of Modules. Relaunch stands between two loads where a restart matters.
 */
namespace Kordane.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The value is stored as it stands, as the look into the preferences shows. Reading is what
    /// refuses it: the space in "two words" is outside the alphabet, so LoadData answers with an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("001;002;007", "001;002;007")]
    [InlineData("-1250", "-1250")]
    [InlineData("aZ,./", "aZ,./")]
    [InlineData("two words", "")]
    public void A_pair_reads_back_only_what_its_alphabet_can_hold(string value, string readBack)
    {
        SaveLoadData.SaveData("Key", value);
        Assert.Equal(value, game.Preferences.GetText("Key"));
        Assert.Equal(readBack, SaveLoadData.LoadData("Key"));
    }

    [Fact]
    public void The_scramble_never_changes_because_saved_games_depend_on_it() =>
        Assert.Equal("-I7-QREh1-5", SaveLoadData.MaHoaVigenere("001;Kordane", "3fa9c"));

    [Fact]
    public void A_first_launch_has_the_starting_stock_and_a_second_on_the_same_day_is_no_new_day()
    {
        Load();
        Assert.Equal((0, 0, 5, 3, 100f),
            (Modules.totalKey, Modules.totalCoin, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScore));
        Assert.True(Modules.InTutorial && Modules.newMissions);
        var stamp = Modules.LoadOldDateTime("GetKey");

        // Time moves on before the second launch, so that an equal stamp means the first one was
        // kept.
        game.Wait(5).Relaunch();
        Load();
        Assert.Equal((2, false, stamp), (Modules.totalUseGame, Modules.newMissions, Modules.LoadOldDateTime("GetKey")));
    }

    [Fact]
    public void Values_survive_a_restart_exactly_and_a_tampered_one_falls_back()
    {
        // 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, so a detour through
        // float would lose one coin. The position is kept in thousandths, which turns -12.3456
        // into -12.346.
        Load();
        (Modules.totalCoin, Modules.totalSkis, Modules.pointRunTerrain, Modules.indexLanguage) = (16_777_217, 9, -12.3456f, 6);
        Modules.SaveCoin();
        Modules.SaveSkis();
        Modules.SavePointRunTerrain();
        Modules.SaveSettingValue();
        // Written past SaveData, so nothing vouches for it. 9999 is within the range allowed for
        // boards, so only the failed check can explain the fall back to the starting 5, rather
        // than to the 9 saved before.
        game.Preferences.SetText("SaveSkis", "9999");

        game.Relaunch();
        Load();
        Assert.Equal((16_777_217, 5, -12.346f, 6),
            (Modules.totalCoin, Modules.totalSkis, Modules.pointRunTerrain, Modules.indexLanguage));
    }

    /// <summary>
    /// WithSaved stores values that pass the check, which leaves only the limits to stop them.
    /// 2147483648 is one more than an int holds and must end at the upper limit, not wrap round to
    /// a negative number; the 23-digit key count would not even fit a long. A position is read as
    /// thousandths in an int, hence -2147483.647. The text of SaveBonusWinFirst feeds three fields,
    /// each with a limit of its own: 3, 100 and 1.
    /// </summary>
    [Theory]
    [InlineData("SaveCoin", "-5", nameof(Modules.totalCoin), 0)]
    [InlineData("SaveCoin", "2147483648", nameof(Modules.totalCoin), int.MaxValue)]
    [InlineData("SaveCoin", "99999999999", nameof(Modules.totalCoin), int.MaxValue)]
    [InlineData("SaveKey", "99999999999999999999999", nameof(Modules.totalKey), int.MaxValue)]
    [InlineData("SaveSkis", "2147483648", nameof(Modules.totalSkis), 9999)]
    [InlineData("SavePointRunTerrain", "-99999999999", nameof(Modules.pointRunTerrain), -2147483.647f)]
    [InlineData("SaveScore", "-5", nameof(Modules.totalScore), 0f)]
    [InlineData("SaveSkis", "99999", nameof(Modules.totalSkis), 9999)]
    [InlineData("SaveHeadStart", "50", nameof(Modules.totalHeadStart), 10)]
    [InlineData("SaveScoreBooster", "8", nameof(Modules.totalScoreBooster), 7)]
    [InlineData("SavePaidChests", "40", nameof(Modules.paidChests), 1)]
    [InlineData("SaveLevelMagnet", "99", nameof(Modules.levelUpgradeMagnet), 10)]
    [InlineData("SaveLevelSkis", "-1", nameof(Modules.levelUpgradeSkis), 0)]
    [InlineData("SaveSensitivity", "-99999", nameof(Modules.valueSensitivity), 0)]
    [InlineData("SaveSensitivity", "250", nameof(Modules.valueSensitivity), 100)]
    [InlineData("SaveSetVolumeBG", "40", nameof(Modules.volumeBackground), 1)]
    [InlineData("SaveSetVolumeAT", "-1", nameof(Modules.volumeAction), 0)]
    [InlineData("SaveReducedEffect", "9", nameof(Modules.reducedEffect), 2)]
    [InlineData("SaveCountryEnemy", "2", nameof(Modules.countryEnemy), 1)]
    [InlineData("SaveCurvedWorld", "7", nameof(Modules.curvedWorld), 1)]
    [InlineData("SaveRateGame", "3", nameof(Modules.clickRate), 1)]
    [InlineData("SaveCheckLanguage", "3", nameof(Modules.autoCheckLang), 1)]
    [InlineData("SaveBonusWinFirst", "7;99;999", nameof(Modules.bonusWin), 3)]
    [InlineData("SaveBonusWinFirst", "7;99;999", nameof(Modules.totalWin), 100)]
    [InlineData("SaveBonusWinFirst", "7;99;999", nameof(Modules.bonusFirst), 1)]
    [InlineData("SaveBodyHero", "004", nameof(Modules.codeHeroUse), "001")]
    [InlineData("SaveSkisHero", "002", nameof(Modules.codeSkisUse), "001")]
    [InlineData("SaveGameGuide", "MAYBE", nameof(Modules.gameGuide), "YES")]
    [InlineData("NetworkNamePlay", "abcdefghijklmnopqrstuvwxyz", nameof(Modules.namePlayOnline), "abcdefghijklmnop")]
    public void A_value_that_passes_its_check_is_still_held_to_what_the_game_can_use(
        string key, string stored, string field, object loaded)
    {
        game.WithSaved((key, stored));
        Load();
        // The field is found by name through reflection, so one test body serves fields of
        // different types.
        Assert.Equal(loaded, typeof(Modules).GetField(field)!.GetValue(null));
    }

    [Fact]
    public void The_first_hero_and_board_are_always_unlocked_and_a_count_of_launches_never_goes_below_one()
    {
        // Neither list names 001, yet both must come back with it in front. Hero 005 stays in use
        // because the list unlocks it.
        game.WithSaved(("SaveHeroUnlock", "003;005"), ("SaveSkisUnlock", "002"), ("SaveBodyHero", "005"));
        game.Preferences.SetInt("SaveTotalUseGame", -40);
        Load();
        Assert.Equal(["001", "003", "005"], Modules.listHeroUnlock);
        Assert.Equal(["001", "002"], Modules.listSkisUnlock);
        Assert.Equal(("005", 1), (Modules.codeHeroUse, Modules.totalUseGame));
    }

    [Fact]
    public void Another_data_version_forgets_the_resume_point_but_keeps_the_height()
    {
        // The height is stored in thousandths, so 2500 comes back as 2.5, while the resume index
        // of 7 is dropped to 0.
        game.WithSaved(("SaveIndexRunTerrain", 7), ("SavePointHeroTerrain", 2500)).Preferences.SetInt("SaveVersionCode", 1);
        Load();
        Assert.Equal((0, 2.5f), (Modules.indexRunTerrain, Modules.pointHeroTerrain));
    }

    [Fact]
    public void A_stamp_that_makes_no_date_reads_as_now()
    {
        Modules.SaveNewDateTime("GetKey");
        game.Preferences.SetInt("GetKeyMonth", 13);
        // Without this hour the old stamp and the present time would be equal, and the test could
        // not tell which was returned.
        game.Time.Now += TimeSpan.FromHours(1);
        Assert.Equal(Clock.LocalTime, Modules.LoadOldDateTime("GetKey"));
    }

    /// <summary>
    /// Showing the object runs the game's own loader, so stored values must be in place before this
    /// call.
    /// </summary>
    private void Load() => game.Show(new SceneObject("Loader").With(new LoadDataGame { listResources = new("Resources") }));
}
