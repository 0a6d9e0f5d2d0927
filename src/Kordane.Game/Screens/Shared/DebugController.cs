/*
 * Shares its label through Modules.textDebug and adds a frame-rate line to it each second. Every
 * three seconds the text is cut to its last 30 lines, which keeps it from growing without end.
 */
using System.Globalization;

namespace Kordane.Game;

/// <summary>An overlay of diagnostic lines, with the frame rate among them.</summary>
public sealed class DebugController : Component
{
    private const int MostLines = 30;
    private const float TrimSeconds = 3;

    public required Label textDebug;
    public bool checkFPS = true;

    protected override void OnCreated() => Modules.textDebug = textDebug;

    protected override void OnFirstFrame()
    {
        // Read once, so changing checkFPS after the first frame has no effect.
        if (checkFPS)
            Every(1, AddFrameRate, firstAfter: 1);
        Every(TrimSeconds, KeepLastLines, firstAfter: TrimSeconds);
    }

    /// <summary>
    /// A smoothed frame time of 0.016 seconds gives "FPS:62.5".
    /// </summary>
    private void AddFrameRate() =>
        textDebug.Text += "\nFPS:" + (1 / Clock.SmoothedFrameTime).ToString("0.#", CultureInfo.InvariantCulture);

    private void KeepLastLines() => textDebug.Text = string.Join('\n', textDebug.Text.Split('\n').TakeLast(MostLines));
}
