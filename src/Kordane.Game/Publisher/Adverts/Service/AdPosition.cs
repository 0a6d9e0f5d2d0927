namespace Kordane.Game;

public enum AdPosition
{
    Bottom = -1,
    Centre = 0,
    Top = 1,
}
