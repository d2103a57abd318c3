namespace Brindlewick.Persistence;

/// <summary>The form for logging in by mail. The server offers no such login, so its buttons do nothing.</summary>
public sealed class MailLoginWindow : Component
{
    public Button loginBtn = null!;
    public Button singupBtn = null!;
    public TextInput mail = null!;
    public TextInput password = null!;
    public Toggle autologin = null!;

    public void Show() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    public void LogIn()
    {
    }

    public void SignUp()
    {
    }

    public void OnDataChanged()
    {
    }
}
