namespace Kordane.Game;

/// <summary>Where a share goes. <see cref="COMMON"/> is the system's general share sheet.</summary>
public enum NativeShare
{
    FACEBOOK,
    TWITTER,
    WHATSAPP,
    INSTAGRAM,
    COMMON,
}
