namespace Kordane.Game;

public enum TypeBarrier
{
    /// <summary>The side of the contact decides.</summary>
    normal,

    /// <summary>Every contact is head-on, unless it is a wall.</summary>
    alwaysFall,

    /// <summary>Can be run onto, as a ramp can.</summary>
    neverFall,

    /// <summary>Only holds the hero up.</summary>
    slowSpeed,
}
