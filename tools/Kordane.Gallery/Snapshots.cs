namespace Kordane.Gallery;

internal static class Snapshots
{
    public static Action<Stage, string> Saver { private get; set; } = null!;

    /// <summary>Saves what is on screen, with the language in the picture's name.</summary>
    public static TestGame Snap(this TestGame game, string name)
    {
        Saver(game.Stage, $"{AllLanguages.listLangShort[Modules.indexLanguage]}-{name}");
        return game;
    }

    /// <summary>Opens a box by its button, and leaves it again with Back.</summary>
    public static TestGame Peek(this TestGame game, string button, string name) => game.Click(button).Snap(name).Back().Wait(0.4f);
}
