namespace Brindlewick.Battle.Enemies;

/// <summary>Fires its weapon once its marker has grown.</summary>
public class OctopusUnit : AMarkerAimer
{
    public OctopusUnit() => AimTimer = 0.05f;
}
