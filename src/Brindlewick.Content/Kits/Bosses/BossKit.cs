using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Starts the template of a <see cref="BossUnit"/>. The files in Battle/Bosses are its examples.</summary>
public static class BossKit
{
    /// <summary>How far a boss's lobs and landings reach, in cells.</summary>
    public const double Splash = 1.1;

    const double WindUpAt = .02;

    /// <summary>A boss that follows the hero between its attacks, and butts him when it has none left.</summary>
    public static UnitDraft<T> Of<T>(
        string name, UnitID id, Model model, T boss, double health, double damage, double speed = 1.6, double splash = Splash)
        where T : BossUnit
    {
        boss.CommonBulletsHighlight ??= BossProps.Marker(splash);

        // Bosses have many pieces: with finer ones they would pass their 9,000 triangles.
        return UnitKit.Boss(name, id, model, boss, ModelStyle.Boss with { Detail = 1 })
            .Stats(health, damage, speed, cooldown: .6, more: (Stats.SplashRadius, splash))
            .Brain(Stalker())
            .Moves(Moves.Lunge(.9).As(2))
            .Weapon(WeaponKit.Fist());
    }

    /// <summary>Walks at the hero between attacks.</summary>
    public static EnemyBrains Stalker(AAIState? attacks = null) => Walker(follows: true, attacks);

    /// <summary>Strolls about the room between attacks.</summary>
    public static EnemyBrains Roamer(AAIState? attacks = null) => Walker(follows: false, attacks);

    /// <summary>Never leaves its place.</summary>
    public static EnemyBrains Rooted()
    {
        var state = new Boss_DefaultBossAttackState();
        return Brains.Of(state, state);
    }

    public static AudioClipList Sounds(params AudioClip[] takes) => new(takes);

    /// <summary>An attack's clip. It opens with a cry, so give the voice first; <paramref name="release"/> sounds as it fires.</summary>
    public static UnitDraft<T> Attack<T>(this UnitDraft<T> draft, Motion clip, AudioClip[]? release = null) where T : BossUnit =>
        draft.Moves(clip.Event(ClipCues.WindUp, WindUpAt)).With((boss, root) =>
        {
            CuesOf(root).Add(new(clip.Number, ClipCues.WindUp) { Sound = boss.onShootSound });
            if (release != null)
                CuesOf(root).Add(new(clip.Number, AnimEvent.Fire) { Sound = Sounds(release) });
        });

    /// <summary>Shows the reach of an attack round the boss's feet for the first seconds of its clip.</summary>
    /// <param name="opening">Less than a full turn makes it a cone ahead of the boss, in degrees.</param>
    public static UnitDraft<T> Warning<T>(this UnitDraft<T> draft, Enum attack, double radius, double seconds, double opening = 360)
        where T : BossUnit => draft.With((_, root) =>
    {
        var spot = root.Spot($"Warning of {attack}", V(0, .08, 0));
        var picture = Fx.Decal(spot, opening < 360 ? BossProps.Cone(opening) : FxSprites.Warning, 2 * radius);
        picture.Enabled = false;
        spot.Add(new WarningFlash { picture = picture, seconds = (float)seconds });
        CuesOf(root).Add(new(Convert.ToInt32(attack), ClipCues.WindUp) { Warns = spot.Name });
    });

    /// <summary>Brings a part back to its size as an attack begins.</summary>
    public static UnitDraft<T> Revealing<T>(this UnitDraft<T> draft, Enum attack, string part) where T : BossUnit =>
        draft.With((_, root) => CuesOf(root).Add(new(Convert.ToInt32(attack), ClipCues.WindUp) { Reveals = part }));

    /// <summary>A point that no clip moves, in cells from the unit's feet. Shots that start there stay level.</summary>
    public static SceneObject Spot(this SceneObject root, string name, Vector3 at) => new(name, root) { LocalPosition = at };

    static List<ClipCue> CuesOf(SceneObject root) => root.Child(0).GetOrAdd<ClipCues>().Cues;

    static EnemyBrains Walker(bool follows, AAIState? attacks) => Brains.Of(
        new FollowIdleState { followTarget = follows, canAttackFromRange = true, pathFinderTick = Brains.Seconds(.5) },
        attacks ?? new Boss_DefaultBossAttackState());
}
