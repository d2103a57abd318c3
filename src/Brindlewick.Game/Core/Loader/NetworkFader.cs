namespace Brindlewick.Core;

/// <summary>The spinner that shows while a login runs.</summary>
public sealed class NetworkFader : Component
{
    public void SetFade(bool state) => SceneObject.SetActive(state);
}
