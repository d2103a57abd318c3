namespace Brindlewick.Battle.Skills;

/// <summary>The motes that thicken as a walking hero gathers a charge.</summary>
static class ChargeGlow
{
    const float ShowsFrom = 0.25f;
    const float FullRate = 80;

    /// <summary>Takes the effect from the pool and mounts it, unlit.</summary>
    public static ParticleEmitter Mount(SceneObject template, SceneObject parent, Vector3 position)
    {
        var glow = Battlefield.Pool.GetOrCreateObject<ParticleEmitter>(template, parent);
        glow.SceneObject.Position = position;
        glow.exFullClear(true);
        return glow;
    }

    /// <summary>Keeps the glow in step with the seconds stored under <paramref name="timerKey"/>.</summary>
    public static IEnumerator Follow(AUnit owner, string glowKey, string timerKey, float fullCharge)
    {
        var glow = owner.skills.GetSkillData<ParticleEmitter>(glowKey)!;
        bool started = false;
        while (true)
        {
            float share = Maths.Clamp01(owner.skills.GetSkillData<float>(timerKey) / fullCharge);
            if (share > ShowsFrom && !started)
            {
                started = true;
                glow.EmissionRate = 0;
                glow.exFullReset(true);
            }
            else if (share < ShowsFrom && started)
            {
                started = false;
                glow.exFullStop(true);
            }
            else if (share > ShowsFrom)
            {
                glow.EmissionRate = share * FullRate;
            }

            yield return null;
        }
    }
}
