namespace Kordane.Game;

/// <summary>What the login buttons call.</summary>
public sealed class LoginSceneCalls : Component
{
    public void Guest() => LoginHandler.Instance?.Login(LoginHandler.LoginType.GUEST);

    public void Facebook() => LoginHandler.Instance?.loginType = LoginHandler.LoginType.FACEBOOK;

    public void Twitter() => LoginHandler.Instance?.loginType = LoginHandler.LoginType.TWITTER;
}
