namespace Kordane.Game;

/// <summary>Tells a player who is short of keys how many a revive needs.</summary>
public sealed class MessageBuyKeys : Component
{
    public void StartShowMessage()
    {
        PageMainGame.Instance!.UpdateNeedKeys(Modules.RevivePrice);
        PageMainGame.Instance.UpdateKeys();
    }

    public void ButtonApply()
    {
        if (Modules.HandleReborn())
            Owner.Hide();
        else
            Owner.GiveUp();
    }

    public void ButtonCancel() => Owner.GiveUp();
}
