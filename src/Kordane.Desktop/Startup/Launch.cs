using Kordane.Content;
using Kordane.Game;

namespace Kordane.Desktop;

/// <summary>Everything that a running game holds open, from its data folder to its speakers.</summary>
public sealed class Launch : IDisposable
{
    private readonly DataFolder data;
    private readonly Downloader web;

    private Launch(DataFolder data, Downloader web, GameWindow window, Speakers speakers)
    {
        (this.data, this.web, Window, Speakers) = (data, web, window, speakers);
        Stage = new Stage(new(data, web, new DesktopDevice(), TimeProvider.System, new Random()), SceneCatalogue.All);
    }

    public Stage Stage { get; }

    public GameWindow Window { get; }

    public Speakers Speakers { get; }

    /// <summary>Opens the window on the scene that the options name, while the scenes' parts are built on other cores.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    /// <exception cref="DataFolderException">Another game has the data folder open.</exception>
    public static Launch Open(Options options)
    {
        // Opening the data folder writes to it, so a start that is bound to fail must fail first.
        GameWindow.CheckDisplay();
        Settings.Current = options.Settings;
        SceneCatalogue.Prepare();
        Offstage.Run(() => Typeface.Prepare(Font.Default));
        var data = DataFolder.Open(options.DataPath);
        var web = Services.CreateDownloader(data, TimeProvider.System);
        try
        {
            var launch = new Launch(data, web, GameWindow.Open(), new Speakers(Sounds.All));
            launch.Stage.Load(options.Scene);
            return launch;
        }
        catch
        {
            web.Dispose();
            data.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Speakers.Dispose();
        Window.Dispose();
        web.Dispose();
        data.Dispose();
    }
}
