namespace Kordane.Game;

/// <summary>A loading label whose dots cycle.</summary>
public sealed class TextLoading : Component
{
    private const int MostDots = 3;

    public required Label textLoading;

    /// <summary>What shows while something is on its way, the loading text among it.</summary>
    public SceneObject? waiting;

    /// <summary>Says why nothing is coming, in place of what waits.</summary>
    public Label? textReason;

    private string originText = "Loading";
    private int numDots;

    public void CallStart()
    {
        originText = AllLanguages.topLoading.Current();
        textLoading.SetTitle(originText);
        Cancel(UpdateText);
        numDots = 0;
        After(0.25f, UpdateText);
        waiting?.Show();
        textReason?.Owner.Hide();
    }

    /// <summary>Nothing is on its way any more: the reason shows until the next start.</summary>
    public void GiveUp(string why)
    {
        Cancel(UpdateText);
        waiting?.Hide();
        textReason?.Owner.Show();
        textReason?.SetTitle(why);
    }

    private void UpdateText()
    {
        numDots = numDots >= MostDots ? 0 : numDots + 1;
        textLoading.Text = originText + new string('.', numDots);
        After(1, UpdateText);
    }
}
