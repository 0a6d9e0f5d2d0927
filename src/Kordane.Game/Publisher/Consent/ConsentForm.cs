namespace Kordane.Game;

/// <summary>The game's own consent form. It is needed only where there is a publisher to talk to.</summary>
public sealed class ConsentForm : Component, IConsentService
{
    private const string DeclinedKey = "ConsentDeclined";

    public SceneObject form = null!;

    private bool isRequired;
    private Action<string?>? dismissed;

    public static bool WasDeclined => Stage.Platform.Preferences.GetInt(DeclinedKey) == 1;

    public void UpdateInformation(Action<string?> answered)
    {
        isRequired = Settings.Current.HasPublisherAddress;
        answered(null);
    }

    public void ShowFormIfRequired(Action<string?> answered)
    {
        if (!isRequired)
        {
            answered(null);
            return;
        }

        dismissed = answered;
        form.OpenBox();
    }

    public void Accept() => Dismiss(declined: false);

    public void Decline() => Dismiss(declined: true);

    public void OpenPrivacyPage() => Stage.Platform.Open(Settings.Current.PrivacyPage);

    private void Dismiss(bool declined)
    {
        Stage.Platform.Preferences.SetInt(DeclinedKey, declined ? 1 : 0);
        form.CloseBox();
        dismissed?.Invoke(null);
    }
}
