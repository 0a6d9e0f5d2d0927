namespace Kordane.Game;

/// <summary>Asks the player's consent. Each call answers on the main thread, with an error or with null.</summary>
public interface IConsentService
{
    /// <summary>Finds out whether this player has to be asked.</summary>
    void UpdateInformation(Action<string?> answered);

    /// <summary>Answers when the form has been dismissed, or at once if none is needed.</summary>
    void ShowFormIfRequired(Action<string?> answered);
}
