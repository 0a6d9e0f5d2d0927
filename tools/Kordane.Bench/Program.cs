namespace Kordane.Bench;

internal static class Program
{
    private const string Usage = """
        Modes:
          logic        what a run costs with no window
          window       frame times and memory in the heaviest place
        """;

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case ["logic"]:
                LogicBench.Run();
                return 0;
            case ["window"]:
                WindowBench.Run();
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
