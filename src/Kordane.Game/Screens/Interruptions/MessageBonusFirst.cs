namespace Kordane.Game;

/// <summary>Announces the prize for the first run.</summary>
public sealed class MessageBonusFirst : Component
{
    public void ButtonCloseBox() => Owner.GiveUp();
}
