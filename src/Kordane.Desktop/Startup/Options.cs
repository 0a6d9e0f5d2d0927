/*
 * Turns the command line into a checked data folder, settings and scene. Parse throws on the first
 * thing wrong, and opens the settings file last, so a bad folder name or scene is reported without
 * reading it.
 */
using System.CommandLine;
using Kordane.Content;
using Kordane.Game;

namespace Kordane.Desktop;

/// <summary>What the command line asks for, checked before any file is touched.</summary>
public sealed record Options(string DataPath, Settings Settings, string Scene)
{
    private const string Summary = "Kordane, an endless-running game. Drag with the mouse to swipe; Escape goes back.";

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. The default would give
    /// none, and the result would be relative to the working directory.
    /// </summary>
    private static string UsualDataPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kordane");

    private static string SceneNames => string.Join(", ", SceneCatalogue.All.Keys);

    /// <summary>Null when the line only asked for help or the version, which has then been printed.</summary>
    /// <exception cref="StartupException">An option, the scene or the settings file is wrong.</exception>
    public static Options? Parse(string[] arguments)
    {
        Option<string> data = new("--data") { HelpName = "DIR", Description = $"Where saves are kept [default: {UsualDataPath}]" };
        Option<string> settings = new("--settings") { HelpName = "FILE", Description = "A JSON file of settings" };
        Option<string> scene = new("--scene") { HelpName = "NAME", Description = $"The scene to start in: {SceneNames}" };
        RootCommand command = new(Summary) { data, settings, scene };

        var line = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (line.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Try --help.");

        // The root command has no action of its own, so only help or the version sets one here.
        if (line.Action is not null)
        {
            line.Invoke();
            return null;
        }

        // The usual path stands in only for an absent option. A blank name that was given goes on
        // to the check below.
        var dataPath = line.GetValue(data) ?? UsualDataPath;
        if (string.IsNullOrWhiteSpace(dataPath))
            throw new StartupException("The option --data needs the name of a folder.");

        var sceneName = line.GetValue(scene) ?? SceneCatalogue.First;
        if (!SceneCatalogue.All.ContainsKey(sceneName))
            throw new StartupException($"There is no scene \"{sceneName}\". The scenes are: {SceneNames}.");

        return new(dataPath, line.GetValue(settings) is { } file ? SettingsFile.Read(file) : new(), sceneName);
    }
}
