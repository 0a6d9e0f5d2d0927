namespace Kordane.Game;

/// <summary>The sharing dialog of a social network, and what it shows beside the player's score.</summary>
public sealed record FeedDialog(
    string Address = "", string AppId = "", string LinkPrefix = "",
    string Picture = "", string Caption = "", string ReturnAddress = "");
