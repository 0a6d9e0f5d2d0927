namespace Kordane.Game;

/// <summary>How a source is chosen from a list. Documents hold the numbers.</summary>
public enum ADSHOWINGTYPE
{
    /// <summary>Always the first.</summary>
    NORMAL,

    /// <summary>Each in turn.</summary>
    ROTATIONAL,

    /// <summary>Each of the first few in turn.</summary>
    BACKUP_ROTATIONAL,
}
