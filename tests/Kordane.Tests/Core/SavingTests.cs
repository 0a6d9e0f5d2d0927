namespace Kordane.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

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

        game.Wait(5).Relaunch();
        Load();
        Assert.Equal((2, false, stamp), (Modules.totalUseGame, Modules.newMissions, Modules.LoadOldDateTime("GetKey")));
    }

    [Fact]
    public void Values_survive_a_restart_exactly_and_a_tampered_one_falls_back()
    {
        Load();
        (Modules.totalCoin, Modules.totalSkis, Modules.pointRunTerrain, Modules.indexLanguage) = (16_777_217, 9, -12.3456f, 6);
        Modules.SaveCoin();
        Modules.SaveSkis();
        Modules.SavePointRunTerrain();
        Modules.SaveSettingValue();
        game.Preferences.SetText("SaveSkis", "9999");

        game.Relaunch();
        Load();
        Assert.Equal((16_777_217, 5, -12.346f, 6),
            (Modules.totalCoin, Modules.totalSkis, Modules.pointRunTerrain, Modules.indexLanguage));
    }

    [Fact]
    public void Another_data_version_forgets_the_resume_point_but_keeps_the_height()
    {
        game.WithSaved(("SaveIndexRunTerrain", 7), ("SavePointHeroTerrain", 2500)).Preferences.SetInt("SaveVersionCode", 1);
        Load();
        Assert.Equal((0, 2.5f), (Modules.indexRunTerrain, Modules.pointHeroTerrain));
    }

    [Fact]
    public void A_stamp_that_makes_no_date_reads_as_now()
    {
        Modules.SaveNewDateTime("GetKey");
        game.Preferences.SetInt("GetKeyMonth", 13);
        game.Time.Now += TimeSpan.FromHours(1);
        Assert.Equal(Clock.LocalTime, Modules.LoadOldDateTime("GetKey"));
    }

    private void Load() => game.Show(new SceneObject("Loader").With(new LoadDataGame { listResources = new("Resources") }));
}
