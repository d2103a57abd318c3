using Newtonsoft.Json;

namespace Brindlewick.Menu.Meta;

/// <summary>Registers the device for pushed messages. Nothing in the game reads them yet: a message is turned into text and dropped.</summary>
public sealed class RemotePushManager : ASingletonMonoConcrete<RemotePushManager>
{
    public void InitPush()
    {
        var push = Platform.Get<IPushMessaging>();
        push.MessageReceived -= OnMessageReceived;
        push.MessageReceived += OnMessageReceived;
        push.TokenReceived -= OnTokenReceived;
        push.TokenReceived += OnTokenReceived;
        push.AutoInitEnabled = true;
        push.RequestPermission();
    }

    static void OnMessageReceived(string message) => _ = JsonConvert.SerializeObject(message);

    static void OnTokenReceived(string token)
    {
    }
}
