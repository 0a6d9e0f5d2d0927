namespace Kordane.Game;

public enum NativeDialogType
{
    EXITPAGE = 0,
    SHAREPOPUP = 2,
    RATEPOPUP = 3,
    UPDATEPOPUP = 4,
    NONE = 5,
}
