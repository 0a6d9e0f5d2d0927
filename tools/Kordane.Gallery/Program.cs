/*
 * Runs the tours one after another in a single desktop window and writes their pictures as PNG
 * files into the folder given as the only argument.
 */
using Kordane.Desktop;

namespace Kordane.Gallery;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var folder])
        {
            Console.Error.WriteLine("Name the folder for the pictures.");
            return 2;
        }

        using var window = GameWindow.Open();
        Directory.CreateDirectory(folder);
        // Must be set before the first tour, since Snap calls it for each picture.
        Snapshots.Saver = (stage, name) => window.SaveScreenshot(stage, Path.Combine(folder, $"{name}.png"));

        foreach (var language in (string[])["EN", "RU", "SA", "JP"])
            PageTour.Take(language);
        PageTour.TakeOnline();
        PublisherTour.Take();
        RunTour.Take();
        return 0;
    }
}
