namespace Brindlewick;

public static partial class Constants
{
    /// <summary>The heroes.</summary>
    public static partial class Characters
    {
        public enum ID
        {
            Default = 0,
            Girl = 1,
            Dragon = 2,
            Viking = 3,
        }
    }

    /// <summary>The heroes' looks; each hero has a block of a hundred ids.</summary>
    public static partial class Skins
    {
        public enum ID
        {
            Default = 0,
            DefaultGirl = 100,
            DefaultDragon = 200,
            DefaultViking = 300,
        }
    }

    /// <summary>The item sets: a weapon, a helmet, body armour and leg armour each.</summary>
    public static partial class Suits
    {
        public enum ID
        {
            Default = -1,
            Aqualang = 0,
            Ranger = 1,
            Doctor = 2,
            Aladin = 3,
            Aztek = 4,
            Miner = 5,
            Forest = 6,
            SkyLand = 7,
            Frankenstain = 8,
            Vampire = 9,
            Cat = 10,
            Deer = 11,
            Elf = 12,
            Minotaurus = 13,
            Santa = 14,
            Snowman = 15,
        }
    }
}
