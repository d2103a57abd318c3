namespace Brindlewick.Menu.Meta;

/// <summary>The way to the support desk.</summary>
public sealed class SupportManager : ASingletonMonoConcrete<SupportManager>
{
    public static void SelfAwake() => Get();

    public void OpenChat() => Platform.Get<ISupportDesk>().OpenChat();
}
