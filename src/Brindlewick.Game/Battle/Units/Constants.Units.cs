namespace Brindlewick;

public static partial class Constants
{
    public static partial class Units
    {
        /// <summary>The side a unit fights for. Neutral units are nobody's enemies.</summary>
        public enum Team
        {
            Neutral = 0,
            Player = 1,
            Enemy = 2,
        }

        /// <summary>The broad kind of a unit.</summary>
        public enum Type
        {
            Melee = 0,
            Range = 1,
            Boss = 2,
            Trap = 3,
        }

        /// <summary>The animation states that all units share; a kind with more states continues at 4.</summary>
        public enum Animations
        {
            Idle = 0,
            Run = 1,
            Shoot = 2,
            Die = 3,
        }

        /// <summary>Which of its two states a brain runs next.</summary>
        public enum AIState
        {
            Idle = 0,
            Attack = 1,
        }

        /// <summary>The entries of a stat table. The numbers appear in remote data.</summary>
        public enum Stats
        {
            Health = 100,
            HealMultiplier = 105,
            Armor = 150,
            Evasion = 175,
            Accuracy = 180,
            Speed = 200,
            AttackSpeed = 300,
            Damage = 400,
            BulletCount = 405,
            CritChance = 410,
            CritScaler = 420,
            Vampiric = 430,
            VampiricOnKill = 435,
            SkillMaxEnergy = 450,
            SkillEnergyCharge = 452,
            SkillEnergyChargeCrit = 455,
            SplashRadius = 500,
            Cooldown = 600,
            Range = 700,
            Weakness = 800,
            SkillsPower = 900,
            Resist = 1000,
            ExperienceMult = 1100,
            GoldMult = 1200,
        }

        /// <summary>Whether a stat entry adds to the current value or to its limit.</summary>
        public enum StatTypes
        {
            Additive = 0,
            Limited = 1,
        }

        /// <summary>The clip events by which a unit recognises its death and shot clips.</summary>
        public static class AnimatorEventHandlers
        {
            public static readonly IReadOnlyDictionary<string, Animations> Map = new Dictionary<string, Animations>
            {
                ["anim_OnDie"] = Animations.Die,
                ["anim_OnFire"] = Animations.Shoot,
            };
        }
    }

    public static partial class Animations
    {
        /// <summary>How a weapon is held; picks the hero's set of clips.</summary>
        public enum Weapons
        {
            Default = 1,
            Bow = 2,
            Slingshot = 3,
            Staff = 4,
            Gun = 5,
        }
    }
}
