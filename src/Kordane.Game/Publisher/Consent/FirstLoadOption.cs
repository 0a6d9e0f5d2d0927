namespace Kordane.Game;

/// <summary>The consent step that runs first.</summary>
public enum FirstLoadOption
{
    /// <summary>The consent form.</summary>
    GDPR,

    /// <summary>App tracking authorisation, which this platform does not have.</summary>
    ATT,
}
