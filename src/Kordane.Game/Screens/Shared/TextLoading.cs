namespace Kordane.Game;

/// <summary>A loading label whose dots cycle.</summary>
public sealed class TextLoading : Component
{
    private const int MostDots = 3;

    public required Label textLoading;

    private string originText = "Loading";
    private int numDots;

    public void CallStart()
    {
        originText = AllLanguages.topLoading.Current();
        textLoading.SetTitle(originText);
        Cancel(UpdateText);
        numDots = 0;
        After(0.25f, UpdateText);
    }

    private void UpdateText()
    {
        numDots = numDots >= MostDots ? 0 : numDots + 1;
        textLoading.Text = originText + new string('.', numDots);
        After(1, UpdateText);
    }
}
