using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>The timer of one power-up. It counts physics steps, and ends the power-up when it has closed.</summary>
public sealed class PanelShowUseItem(TypeItems kind) : Component
{
    /// <summary>The speed with which panels and buttons are sent down their column.</summary>
    public const float SettlePush = 140;

    private const float CloseSeconds = 0.3f;

    public int numberSlot;

    private int totalTime, runTimeCool;
    private bool handleContent = true;
    private bool isClosing;

    public TypeItems codeItemNow => kind;

    private PictureView imgProgressBar => Owner.Child("RunTime").Get<PictureView>();

    /// <summary>Power-ups for the ground are not used up in the air.</summary>
    private bool IsCounting => kind is TypeItems.jetpack or TypeItems.hoverbike || (IsPlaying && !IsInFlight);

    public static PanelShowUseItem? Of(TypeItems kind)
    {
        foreach (var child in containMesItems.Children)
        {
            if (child.Find<PanelShowUseItem>() is { } panel && panel.codeItemNow == kind)
                return panel;
        }

        return null;
    }

    /// <summary>Draws a new time. A panel that was closing stays.</summary>
    public void ResetTime(Vector2 newTime)
    {
        Cancel(DestroyPanel);
        (totalTime, runTimeCool, isClosing) = (SecondsToTimePerFrame(Chance.Within(newTime).Rounded()), 0, false);
        imgProgressBar.Fill = 1;
    }

    public void RemovePanel(bool handleContentInput) => (handleContent, runTimeCool) = (handleContentInput, totalTime);

    protected override void OnFirstFrame() => Owner.Get<Settling>().PushDown(SettlePush);

    protected override void OnPhysicsStep()
    {
        if (statusGame == StatusGame.over)
            Owner.Destroy();
        else if (runTimeCool >= totalTime)
            SetClosePanel();
        else if (IsCounting)
            imgProgressBar.Fill = (float)(totalTime - ++runTimeCool) / totalTime;
    }

    private void SetClosePanel()
    {
        if (isClosing)
            return;

        isClosing = true;
        imgProgressBar.Fill = 0;
        Owner.CloseBox();
        After(CloseSeconds, DestroyPanel);
    }

    private void DestroyPanel()
    {
        if (handleContent)
            EndPowerUp();
        foreach (var child in containMesItems.Children)
        {
            var other = child.Get<PanelShowUseItem>();
            if (other.numberSlot <= numberSlot || other.numberSlot % 2 != numberSlot % 2)
                continue;

            other.numberSlot -= 2;
            child.Get<Settling>().PushDown(SettlePush);
        }

        Owner.Destroy();
    }

    /// <summary>A flight is not ended here, but by the fall that follows once its panel is gone.</summary>
    private void EndPowerUp()
    {
        switch (kind)
        {
            case TypeItems.sneaker:
                Hero.RemovePowerItem();
                break;
            case TypeItems.magnet:
                Hero.RemoveMagnetItem(setAni: true);
                break;
            case TypeItems.xpoint:
                Hero.RemoveXPointItem();
                break;
            case TypeItems.hoverboard:
                Hero.RemoveSkisItem(setAni: true);
                break;
        }
    }
}
