namespace Brindlewick.Battle.Enemies;

/// <summary>What a unit hides by going under ground: its bar, its shadow and ring, and itself from all who aim.</summary>
public sealed class Burrow(AUnit digger, float fadeTime)
{
    Routine? fade;
    Vector3? usualShadow;

    public void SetBuried(bool buried)
    {
        digger.canBeAttacked = !buried;
        digger.hpbarCtrl?.SceneObject.LocalScale = buried ? Vector3.Zero : Vector3.One;
    }

    /// <summary>Grows the shadow and the ring from nothing, or shrinks them away.</summary>
    public void ShadowToggle(bool state)
    {
        digger.StopRoutine(fade);
        fade = digger.StartRoutine(Fade(state));
    }

    /// <summary>Shows everything again at once. The first call, before any dig, notes the shadow's size.</summary>
    public void Unearth()
    {
        digger.StopRoutine(fade);
        SetBuried(false);
        usualShadow ??= digger.shadowSprite?.SceneObject.LocalScale;
        digger.shadowSprite?.SceneObject.LocalScale = usualShadow!.Value;
        digger.selectionHighlight?.SceneObject.LocalScale = digger.selectionHighlightScale;
    }

    IEnumerator Fade(bool growing)
    {
        for (float time = 0; time < fadeTime; time += Time.Delta)
        {
            var size = digger.selectionHighlightScale * (growing ? time / fadeTime : 1 - time / fadeTime);
            digger.shadowSprite?.SceneObject.LocalScale = size;
            digger.selectionHighlight?.SceneObject.LocalScale = size;
            yield return null;
        }
    }
}
