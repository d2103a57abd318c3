/*
 * Adds a fuse to the plain arc. OnCreated records the emitters' colours once, and each Init puts
 * them and the scale back, because a burnt fuse leaves both altered on a pooled lob.
 * BulletMovement flies the arc, swells lob and marker while a GlowPulse per emitter runs beside
 * it, pauses, and only then lands.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob that lies where it lands, throbbing and reddening over a growing marker, before it explodes.</summary>
public class ParabolaBulletBombComponent : ParabolaBulletComponent
{
    const float Swell = 1.5f;

    /// <summary>In radians per second.</summary>
    const float ThrobRate = 2.5f;

    /// <summary>Seconds between the end of the fuse and the blast.</summary>
    const float LastBreath = 0.5f;

    static readonly Color Hot = new(1, 0.5f, 0.5f);

    /// <summary>The fuse, in seconds.</summary>
    public float BoomDelay = 2;

    public List<ParticleEmitter> bulletGlowPulse = [];

    /// <summary>
    /// Matched to bulletGlowPulse by index, so an emitter added after OnCreated would send Init
    /// past the end.
    /// </summary>
    List<Color> glowPulseStartColors = [];

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        base.Init(owner, damage, index, start, finish, ricochets);
        b_scale = Vector3.One;
        for (int i = 0; i < bulletGlowPulse.Count; i++)
            bulletGlowPulse[i].StartColor = glowPulseStartColors[i];
    }

    public override void SetHighlight(SceneObject hightlight)
    {
        base.SetHighlight(hightlight);
        targetHighlightSr?.Size = Vector2.One;
    }

    protected override void OnCreated()
    {
        glowPulseStartColors = bulletGlowPulse.ConvertAll(glow => glow.StartColor);
        base.OnCreated();
    }

    protected override IEnumerator BulletMovement()
    {
        yield return PlainArc();

        // Twice the radius: a splash of 3 gives a marker of 6 by 6.
        var blast = new Vector2(2 * splash);
        var small = b_scale;
        for (int i = 0; i < bulletGlowPulse.Count; i++)
            StartRoutine(GlowPulse(i));

        for (float time = 0; time < BoomDelay; time += Time.Delta)
        {
            // With a 2-second fuse, at 1 second this is 1.25 * 1.6, about double the landing
            // scale.
            b_scale = small * (Maths.Lerp(1, Swell, time / BoomDelay) * (Throb(time) + 1));
            targetHighlightSr?.Size = Maths.Lerp(targetHighlightSr.Size, blast, time / BoomDelay);
            yield return null;
        }

        // The loop lerps from the size already reached and stops before a full share, so the exact
        // size is set here.
        targetHighlightSr?.Size = blast;
        yield return Battlefield.Wait(LastBreath);

        LandAndVanish();
    }

    static float Throb(float time) => Math.Abs(MathF.Sin(ThrobRate * time));

    IEnumerator GlowPulse(int index)
    {
        var glow = bulletGlowPulse[index];
        var calm = glow.StartColor;
        for (float time = 0; time < BoomDelay && !finished; time += Time.Delta)
        {
            glow.StartColor = Color.Lerp(calm, Hot, Throb(time));
            yield return null;
        }

        glow.StartColor = Hot;
    }
}
