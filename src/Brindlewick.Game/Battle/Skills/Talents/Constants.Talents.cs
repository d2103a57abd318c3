/*
 * Names talents and perks by fixed numbers, in three separate sets. The same number means
 * something else in each: 1 is Shield among the fired talents, StatArmor among the passive ones
 * and Attack in the perks table, so a cast from one set to another compiles but yields an
 * unrelated entry.
 */
namespace Brindlewick;

public static partial class Constants
{
    public static partial class Talents
    {
        /// <summary>The talents that are fired from the battle bar.</summary>
        public enum ID
        {
            Empty = -1,
            Shield = 1,
            Rage = 2,
            Poison = 3,
            Power = 4,
            Run = 5,
            Invisibility = 6,
            Shadow = 7,
            Illusion = 8,
            MagicArrow = 9,
            Bondage = 10,
            GodOfPunch = 11,
            Lighting = 12,
            FireShield = 13,
            Balista = 14,
            Bomb = 15,
            Ubershield = 16,
            Phoenix = 17,
        }

        /// <summary>The passive talents; the keys of their saved levels.</summary>
        public enum PerkID
        {
            /// <summary>
            /// These numbers are the keys of saved levels, so renumbering or reusing one would tie
            /// a stored level to another talent; a new talent needs an unused number.
            /// </summary>
            StatHealth = 0,
            StatArmor = 1,
            StatDamage = 2,
            StatAccuracy = 3,
            StatEvasion = 4,
            PercentExp = 5,
            PercentTalent = 6,
            PercentAvenger = 7,
            PercentEndurance = 8,
            PercentHelper = 9,
            PercentBestiary = 10,
            AddSkill = 11,
        }
    }

    public static partial class Perks
    {
        /// <summary>The rows of the perks table.</summary>
        public enum ID
        {
            Default = -1,
            Health = 0,
            Attack = 1,
            Experience = 2,
        }
    }
}
