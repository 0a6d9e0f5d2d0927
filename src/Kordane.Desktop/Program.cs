/*
 * Runs the game from its command line, and turns the two expected kinds of failure into one line
 * of error output and exit code 1.
 */
namespace Kordane.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written += (level, line) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {line}");
        try
        {
            // When Parse gives null there is nothing to play, which still counts as success.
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
        using var launch = Launch.Open(options);
        new GameLoop(launch.Stage, launch.Window, launch.Speakers).Run();
    }
}
