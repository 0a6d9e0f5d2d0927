namespace Kordane.Game;

/// <summary>Takes the player through the consent flow, once, and then starts the advert service.</summary>
public sealed class GDPRAndATT(IConsentService service) : Component
{
    private const string ConsentKey = "GDPRConsent";
    private const float SecondsAfterConsent = 1, SecondsWithoutFlowControl = 3;

    /// <summary>Off: adverts start after a few seconds, whether or not the player has answered.</summary>
    public bool use_AdsFlowControl = true;

    public FirstLoadOption firstLoadOption;

    private bool isInitializationDone;

    public bool CheckGDPRConsent() => Stage.Platform.Preferences.GetInt(ConsentKey) == 1;

    public void InitializeGDPR(Action completed) => StartRoutine(WaitForGDPRConsent(completed));

    public void ShowGDPRConsentPopup() => service.UpdateInformation(OnGDPRConsentInfoUpdated);

    /// <summary>Remembers that the flow was completed, not what the player chose.</summary>
    public void SetGDPRConsent(bool given)
    {
        Stage.Platform.Preferences.SetInt(ConsentKey, given ? 1 : 0);
        OnGDPRConsentGiven();
    }

    // This platform has no app tracking authorisation, so these two never complete.
    public void InitializeATT(Action completed) => RequestATTTrackingAuthorization(completed);

    public void RequestATTTrackingAuthorization(Action completed) { }

    public void OnATTConsentGiven()
    {
        Log.Info("ATT Consent Provided");
        if (firstLoadOption == FirstLoadOption.ATT)
            InitializeGDPR(OnGDPRConsentGiven);
        else
            Log.Info("Done Consent");
        StartRoutine(DelayCall(SecondsAfterConsent));
    }

    protected override void OnFirstFrame()
    {
        if (firstLoadOption == FirstLoadOption.ATT)
        {
            Log.Error("Select GDPR option as you are on android (ATT is for IOS only)");
            InitializeATT(OnATTConsentGiven);
        }
        else
        {
            InitializeGDPR(OnGDPRConsentGiven);
        }

        if (!use_AdsFlowControl)
            StartRoutine(DelayCall(SecondsWithoutFlowControl));
    }

    private static void InitializeAdvertiser()
    {
        Log.Info("Initializing Advertiser...");
        AD_Wrapper.instance?.InitializeADS();
    }

    private IEnumerable<Wait> WaitForGDPRConsent(Action completed)
    {
        yield return Wait.Frame;
        if (CheckGDPRConsent())
            completed();
        else
            ShowGDPRConsentPopup();
    }

    private void OnGDPRConsentInfoUpdated(string? error)
    {
        if (error is null)
            service.ShowFormIfRequired(OnFormDismissed);
        else
            Log.Error(error);
    }

    private void OnFormDismissed(string? error)
    {
        if (error is null)
            SetGDPRConsent(true);
        else
            Log.Error(error);
    }

    private void OnGDPRConsentGiven()
    {
        Log.Info("GDPR Consent Provided");
        if (firstLoadOption == FirstLoadOption.ATT)
            Log.Info("Done Consent");
        StartRoutine(DelayCall(SecondsAfterConsent));
    }

    private IEnumerable<Wait> DelayCall(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (isInitializationDone)
            yield break;

        isInitializationDone = true;
        InitializeAdvertiser();
    }
}
