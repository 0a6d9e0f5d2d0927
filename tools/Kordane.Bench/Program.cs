/*
 * Picks one benchmark from the command line and turns its outcome into the exit code. A mode that
 * only measures returns 0 once it finishes; the soak and the two kill modes return 1 when their
 * run reports false. Arguments that match no mode print the usage text to standard error and
 * return 2.
 */
using System.Globalization;

namespace Kordane.Bench;

internal static class Program
{
    private const string Usage = """
        Modes:
          logic        what a run costs with no window
          window       frame times in the heaviest place, also in a 1200 x 1900 window (the display needs
                       room for it); busy cores at the menu, in a run and in a pause; page faults at the
                       menu; memory
          startup      launch to an interactive menu, beside the waits of the loading scene
          soak [seed]  two hours of play and random input with no window
          kill [cut]   what is lost when the game is killed, or asked to quit, while it plays; cut follows its writes
                       with strace and cuts the power at each step of some of its saves
          avatars      frame times and memory while the rankings fetch large avatars
        """;

    private static int Main(string[] arguments)
    {
        // Each pattern fixes both the number of arguments and their exact case, so "Logic" or
        // "soak 7 8" ends in the default branch.
        switch (arguments)
        {
            case ["logic"]:
                LogicBench.Run();
                return 0;
            case ["window"]:
                WindowBench.Run();
                return 0;
            case ["startup"]:
                StartupBench.Run();
                return 0;
            // The name is a constant of StartupBench, so this case follows any change made there.
            case [StartupBench.LaunchMode, var folder]:
                StartupBench.PlayToMenu(folder);
                return 0;
            case ["soak"]:
                return Soak.Run(seed: 1) ? 0 : 1;
            // Text that is no 32-bit integer fails the guard: "soak 7" plays seed 7, "soak x"
            // prints the usage and returns 2.
            case ["soak", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var seed):
                return Soak.Run(seed) ? 0 : 1;
            case ["avatars"]:
                AvatarBench.Run();
                return 0;
            case ["kill"]:
                return KillBench.Run() ? 0 : 1;
            case ["kill", "cut"]:
                return PowerCut.Run() ? 0 : 1;
            case [KillBench.VictimMode, var data, var journal, var text]
                when int.TryParse(text, CultureInfo.InvariantCulture, out var life):
                KillBench.PlayUntilKilled(data, journal, life);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
