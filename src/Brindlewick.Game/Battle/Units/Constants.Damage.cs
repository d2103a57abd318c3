/*
 * Names the kinds and sources of damage and the glyphs that show it; EnemyUnit, for one, reads the
 * first two to decide whether a hit flashes.
 */
namespace Brindlewick;

public static partial class Constants
{
    public static partial class Damage
    {
        /// <summary>The nature of a change of health. Reset passes dodge, armour and resists.</summary>
        public enum Type
        {
            /// <summary>
            /// Being 0, this is also what an unset Type holds, so a forgotten type counts as Reset
            /// and not as Default.
            /// </summary>
            Reset = 0,
            Dodged = 2,
            Heal = 5,
            HealEnergy = 7,
            Default = 10,
            Crit = 20,
            Fire = 30,
            Explosion = 31,
            Ground = 35,
            Ice = 40,
            Poison = 50,
            GasPoison = 55,
            Electro = 60,
            Bleed = 90,
            Air = 100,
            HIT_HIT = 997,
            HeadShot = 998,
            EpicHit = 999,
        }

        /// <summary>What delivered a hit.</summary>
        public enum DmgSource
        {
            /// <summary>
            /// An unset source likewise reads as melee.
            /// </summary>
            ByMelee = 0,
            ByBullet = 1,
            BySupportBullet = 2,
            ByAura = 3,
            ByAbility = 4,
            BySkills = 5,
            BySkillPoison = 6,
            ByMap = 7,
        }

        /// <summary>The glyphs of a damage number.</summary>
        public enum DmgLabel
        {
            Plus = -2,
            Minus = -1,
            /// <summary>
            /// From here to Nine the value equals the digit, so a digit casts straight to its
            /// glyph: 47 gives Four, then Seven.
            /// </summary>
            Zero = 0,
            One = 1,
            Two = 2,
            Three = 3,
            Four = 4,
            Five = 5,
            Six = 6,
            Seven = 7,
            Eight = 8,
            Nine = 9,
            Dodge = 100,
        }
    }
}
