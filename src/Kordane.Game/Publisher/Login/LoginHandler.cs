namespace Kordane.Game;

/// <summary>Remembers how the player logged in. Only a guest can finish a login: the game has no account service.</summary>
public sealed class LoginHandler : Component
{
    private const string TypeKey = "login_page_authetication_type", NameKey = "player_name";
    private const int NoType = 100;

    public static LoginHandler? Instance;

    public LoginType loginType;

    public enum LoginType
    {
        GUEST,
        FACEBOOK,
        TWITTER,
    }

    private static Preferences Preferences => Stage.Platform.Preferences;

    public void Login(LoginType type)
    {
        loginType = type;
        if (type == LoginType.GUEST)
            OnAuthenticationFinished(isLoggedIn: false);
    }

    public void OnAuthenticationFinished(bool isLoggedIn)
    {
        Log.Error(loginType.ToString());
        Log.Error(isLoggedIn.ToString());
        if (loginType == LoginType.GUEST || isLoggedIn)
            Stage.Load(PluginManager.Instance!.NextScene);
        if (loginType != LoginType.GUEST && isLoggedIn)
            Preferences.SetInt(TypeKey, (int)loginType);
    }

    public string GetName() => isAuthenticated() ? Preferences.GetText(NameKey) : "Player";

    public bool isAuthenticated()
    {
        if (!Preferences.Has(TypeKey))
            return false;

        Log.Error($"isAuthenticated:::{(LoginType)Preferences.GetInt(TypeKey)}");
        return true;
    }

    public LoginType getAuthenticatedType()
    {
        var type = (LoginType)Preferences.GetInt(TypeKey, NoType);
        Log.Error(type.ToString());
        return type;
    }

    /// <summary>No kind of login brings a picture.</summary>
    public Picture? getProfilePicture()
    {
        getAuthenticatedType();
        return null;
    }

    public void SignOut()
    {
        getAuthenticatedType();
        Preferences.Delete(TypeKey);
        Preferences.Delete(NameKey);
        Log.Error("Sign OUt Successfully");
    }

    protected override void OnCreated() => Instance = this;
}
