namespace Brindlewick;

public static partial class Constants
{
    public static partial class World
    {
        /// <summary>Ids from this one on are dungeons and event worlds; those below it form the campaign.</summary>
        public const int FirstCustomId = 1000;

        /// <summary>Distance between the ids of two neighbouring campaign worlds.</summary>
        public const int CampaignStep = 10;

        public enum ID
        {
            Undefined = -1,
            Atlantis = 10,
            Meadow = 20,
            Aztec = 30,
            Lava = 40,
            Grave = 50,
            Desert = 60,
            Forest = 70,
            Sky = 80,
            Snow = 90,
            Dungeon_Meadow = 1000,
            Dungeon_IceVortex = 1010,
            Dungeon_DesertOfSinners = 1030,
            Custom_Snow = 2000,
        }

        /// <summary>What a kill's score is divided by in each world.</summary>
        public static class IdToScore
        {
            public static int Get(ID World) => World switch
            {
                ID.Atlantis => 2,
                ID.Meadow or ID.Dungeon_Meadow => 3,
                ID.Aztec => 4,
                ID.Lava or ID.Dungeon_IceVortex => 5,
                ID.Grave => 6,
                ID.Desert or ID.Dungeon_DesertOfSinners => 7,
                ID.Forest => 8,
                _ => 1,
            };
        }
    }
}
