using System.Reflection;

namespace Brindlewick.Devkit;

/// <summary>
/// An enemy or trap without a death cry of its own dies with the stock thud, which tells the player nothing of what fell.
/// The cries are kept by unit id, so units that share an id share one. A trap that never dies is never heard to be hit or to
/// die either, so it needs a sound of its own: a loop while it is in the room, or one of its class's attack sounds.
/// </summary>
public sealed class CreaturesAreHeard : RuleForEach<AUnit>
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    protected override IEnumerable<string> Mistakes(AUnit unit)
    {
        if (unit.original_team != Team.Enemy && unit.type != UnitType.Trap)
            yield break;

        if (!ConfigManager.soundsDB.unitDeaths.ContainsKey(unit._id))
            yield return $"nothing is heard at its death: give {unit._id} a voice";
        if (NeverDies(unit) && !SoundsOf(unit).Any(sound => sound.clips.Count > 0))
            yield return "it never dies, yet nothing is heard of it: give it a loop or an attack sound";
    }

    static bool NeverDies(AUnit unit) => unit is AUntouchableUnit or TombTrapUnit or NeutralTrapUnit or NeutralTweenTrapUnit
        or WormNotUnit or StaticTurretUnit { canTakeDamage: false };

    static IEnumerable<AudioClipList> SoundsOf(AUnit unit)
    {
        for (var type = unit.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly).Where(each => each.FieldType == typeof(AudioClipList)))
            {
                if (field.GetValue(unit) is AudioClipList sound)
                    yield return sound;
            }
        }
    }
}
