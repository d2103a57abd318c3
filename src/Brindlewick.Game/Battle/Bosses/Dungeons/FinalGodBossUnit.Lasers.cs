namespace Brindlewick.Battle.Bosses;

// Beams that burn outward along the lines drawn for them on the floor.
public partial class FinalGodBossUnit
{
    /// <summary>Seconds in which a beam burns from its line's near end to its far end.</summary>
    const float SweepTime = 2;

    /// <summary>The main line begins this far ahead of its point, and reaches one further than the side lines.</summary>
    const float MainLineGap = 2;

    const float GlowLingers = 1.5f;

    public IEnumerator LazerAttack()
    {
        float damage = Damage(Attack_LazerDamageMult);
        var colour = Attack_LazerHighLight.GetInChildren<LineRenderer>()!.StartColor;
        ShootBoss_StartAttack(FinalGodAnims.Lazer);
        Attack_LazerReady.exFullReset(true);
        var forward = Forward;

        var origins = new List<SceneObject>();
        var fan = Fan.Centred(Attack_LazerCount, Attack_LazerRangeAngle);
        for (int j = 0; j < Attack_LazerCount; j++)
        {
            var origin = j < Attack_LazerCount / 2 ? Attack_Lazer2FirePoint : Attack_Lazer1FirePoint;
            origins.Add(origin);
            lazerHighlights.Add(FloorLine(origin, fan.Direction(forward, j), 1, Attack_LazerLength, colour));
        }

        origins.Add(Attack_LazerMainPoint);
        lazerHighlights.Add(FloorLine(Attack_LazerMainPoint, forward, MainLineGap, Attack_LazerLength + 1, colour));
        yield return Wait(Attack_LazerPreparationTime);

        Attack_LazerReady.exFullStop(true);
        foreach (var line in lazerHighlights)
        {
            lazers.Add(BorrowLine(Attack_LazerBeam));
            var glow = Borrow(Attack_LazerBeamImpact).GetInChildren<ParticleEmitter>()!;
            glow.exFullReset(true);
            lazerImpacts.Add(glow);
            line.Color = line.Color with { A = 0 };
        }

        for (float time = Time.Delta; time <= SweepTime && lazers.Count > 0; time += Time.Delta)
        {
            // A death in the sweep takes the beams back, and the lists with them.
            for (int k = 0; k < lazers.Count && k < lazerHighlights.Count && k < lazerImpacts.Count && k < origins.Count; k++)
                Burn(lazers[k], lazerImpacts[k], origins[k].Position, lazerHighlights[k], time / SweepTime, damage);

            yield return null;
        }

        for (int k = 0; k < lazers.Count; k++)
        {
            if (k < lazerHighlights.Count)
                GiveBackLine(lazerHighlights[k]);

            GiveBackLine(lazers[k]);
            if (k < lazerImpacts.Count)
                LetGlowFade(lazerImpacts[k]);
        }

        lazerHighlights.Clear();
        lazers.Clear();
        lazerImpacts.Clear();
        yield return OfferAfter(Attack_LazerCooldown, LazerAttack);
    }

    /// <summary>A line on the floor from <paramref name="near"/> to <paramref name="far"/> units ahead of a point.</summary>
    LineRenderer FloorLine(SceneObject from, Vector3 direction, float near, float far, Color colour)
    {
        var line = BorrowLine(Attack_LazerHighLight);
        var place = from.Position with { Y = FloorHeight };
        line.SceneObject.Position = place;
        line.SceneObject.LookAt(place + direction);
        line.SetPosition(0, place + direction * near);
        line.SetPosition(1, place + direction * far);
        line.Color = colour;
        return line;
    }

    /// <summary>
    /// Draws a beam from its point at the spot that share of the way along its line, and burns the enemy that it meets on the way.
    /// The room has no floor to be hit, so a beam that meets nothing before its spot ends there, on the floor; one that has no way
    /// to go stays where it was and hurts no one.
    /// </summary>
    void Burn(LineRenderer beam, ParticleEmitter glow, Vector3 from, LineRenderer line, float share, float damage)
    {
        var aim = Maths.Lerp(line.GetPosition(0), line.GetPosition(1), share);
        float reach = Vector3.Distance(from, aim);
        if (reach == 0)
            return;

        bool met = Physics.Raycast(from, aim - from, out var hit, Math.Min(reach, ABullet.rayLength), lazerLayerMask);
        var end = met ? hit.Point : aim;
        beam.SetPosition(0, from);
        beam.SetPosition(1, end);
        glow.SceneObject.Position = end;
        glow.SceneObject.EulerAngles = new Vector3(-90, 0, 0);
        if (met && hit.Collider.Get<AUnit>() is { isAlive: true } unit && unit.currentTeam != currentTeam && unit.currentTeam != Team.Neutral)
            unit.TakeDamage(this, damage, DamageType.Fire, DmgSource.ByAbility);
    }

    /// <summary>The glow dies down and goes back by itself.</summary>
    void LetGlowFade(ParticleEmitter glow)
    {
        glow.exFullStop(true);
        if (Holder(glow.SceneObject) is not { } impact)
            return;

        Release(impact);
        impact.GetOrAdd<DelayedObjectDestroyer>().InitDefault(GlowLingers);
    }

    /// <summary>Beams, lines and glows go back at once, as the boss dies or leaves.</summary>
    void GiveBackBeams()
    {
        lazers.ForEach(GiveBackLine);
        lazerHighlights.ForEach(GiveBackLine);
        foreach (var glow in lazerImpacts)
            GiveBack(Holder(glow.SceneObject));

        lazers.Clear();
        lazerHighlights.Clear();
        lazerImpacts.Clear();
    }
}
