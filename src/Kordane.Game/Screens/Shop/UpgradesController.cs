namespace Kordane.Game;

/// <summary>Shows an upgrade's level and the price of the next one, which doubles each time.</summary>
public sealed class UpgradesController : Component
{
    private const float FirstCost = 500;

    public Upgrade codeItem;
    public required PictureView progressBox;
    public required Label textCost;
    public float maxCost = 256000;

    public void LoadDataNow()
    {
        var level = codeItem.Level();
        textCost.Text = Math.Min(float.ScaleB(FirstCost, level), maxCost).Rounded().ToText();
        progressBox.Fill = (float)level / Modules.maxLevelItem;
    }

    protected override void OnEnabled() => LoadDataNow();
}
