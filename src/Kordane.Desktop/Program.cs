using Kordane.Content;
using Kordane.Game;

namespace Kordane.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written += (level, line) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {line}");
        try
        {
            if (Options.Parse(arguments) is { } options)
                Play(options);
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or DataFolderException)
        {
            Console.Error.WriteLine(Log.OneLine(failure.Message));
            return 1;
        }
    }

    private static void Play(Options options)
    {
        // Opening the data folder writes to it, so a start that is bound to fail must fail first.
        GameWindow.CheckDisplay();
        Settings.Current = options.Settings;
        using var data = DataFolder.Open(options.DataPath);
        using var web = Services.CreateDownloader(data, TimeProvider.System);
        using var window = GameWindow.Open();
        using var speakers = new Speakers(Sounds.All);

        var stage = new Stage(new(data, web, new DesktopDevice(), TimeProvider.System, new Random()), SceneCatalogue.All);
        stage.Load(options.Scene);
        new GameLoop(stage, window, speakers).Run();
    }
}
