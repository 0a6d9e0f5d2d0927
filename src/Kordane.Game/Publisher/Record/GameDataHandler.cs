namespace Kordane.Game;

/// <summary>Holds the publisher's save record from the start-up chain on, and writes it when the app pauses or ends.</summary>
public sealed class GameDataHandler : Component
{
    public static GameDataHandler? Instance;

    public GameData? GameData;

    public void NoInternetLoadGameData()
    {
        var stored = getLocalGameData(GameConstants_Norvix.LocalGameDataPath);
        if (stored is "")
            InitGameData();
        else
            GameData = Documents.Read<GameData>(stored);
        CheckInItSave();
    }

    /// <summary>The stored record as JSON. Empty when there is none, or only a damaged one, which is set aside.</summary>
    public string getLocalGameData(string filepath)
    {
        if (!File.Exists(filepath))
            return "";

        try
        {
            using var file = File.OpenRead(filepath);
            return Documents.Write(GameDataFormat.Read(file));
        }
        catch (Exception)
        {
            // The decoder has many kinds of exception for damage, and none of them may stop the game from starting.
            SafeFile.SetAside(filepath);
            return "";
        }
    }

    public void SetLocalData(string filePath, GameData? gameData)
    {
        if (GameData is not null && gameData is not null)
            SafeFile.Write(filePath, GameDataFormat.Write(gameData));
    }

    public void InitGameData() => GameData = new();

    public void CheckInItSave() => SetLocalData(GameConstants_Norvix.LocalGameDataPath, GameData);

    /// <summary>Written at once: a crash before the next pause would otherwise ask the player again.</summary>
    public void SaveRated()
    {
        if (GameData is null)
            return;

        GameData.isRated = true;
        CheckInItSave();
    }

    protected override void OnCreated() => (Instance, GameData) = (this, null);

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            CheckInItSave();
    }
}
