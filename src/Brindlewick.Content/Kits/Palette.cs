namespace Brindlewick.Content;

/// <summary>The game's shared colours, as 0xRRGGBB. Every kit takes its colours in this form.</summary>
public static class Palette
{
    // Everywhere. Ink stands in for black, which the game never uses.
    public const int Ink = 0x1B1740;
    public const int White = 0xFFFFFF;
    public const int Brass = 0xFFC23D;
    public const int Bone = 0xFFF4DA;
    public const int Steel = 0xDDEBFA;
    public const int Wood = 0x9A5B3A;
    public const int Maw = 0x560F3A;
    public const int Deep = 0x0B3560;
    public const int Shadow = 0x0E2A60;
    public const int HeroSuit = 0xFF7A2E;

    // Reserved: nothing harmless may wear these.
    public const int EnemyShot = 0xFF2E93;
    public const int Warning = 0xFF2040;

    // Elements.
    public const int HeroShot = 0xFFB020;
    public const int Fire = 0xFF7A2A;
    public const int Ice = 0x8FE8FF;
    public const int Poison = 0x8CE03A;
    public const int Lightning = 0xFFF07A;
    public const int Blood = 0xE02548;
    public const int Magic = 0xB07CFF;
    public const int Health = 0x6BE04A;
    public const int Dust = 0xF3E6C8;

    // Interface.
    public const int Bar = 0x183C80;
    public const int Well = 0x16234F;
    public const int Window = 0x24509E;
    public const int Card = 0x2F78C8;
    public const int Button = 0x3F7FE0;
    public const int Selected = 0x3FA8F5;
    public const int Action = 0xFFC22E;
    public const int Buy = 0x58CC48;
    public const int Badge = 0xF53A4A;
    public const int Ribbon = 0xF0684E;
    public const int Violet = 0x8A5CF0;
    public const int Disabled = 0x6A78A8;
    public const int Energy = 0x3FD0FF;
    public const int Title = 0xFFE9A8;
    public const int SoftText = 0xD5E8FF;

    static readonly int[] Rarities = [0x8FA3BF, 0x58C04A, 0x3F8FF0, 0xA45CF0, 0xFFB02E, 0xF5553F, 0xF55CC8, 0x3FE0D0];
    static readonly int[] RarityWells = [0x4F6288, 0x23803F, 0x2050B0, 0x6028B0, 0xD8600F, 0xA01C38, 0x9A2088, 0x128090];

    /// <summary>The frame colour of a rarity rank, from 0 (common) to 7.</summary>
    public static int Rarity(int rank) => Rarities[Math.Clamp(rank, 0, Rarities.Length - 1)];

    /// <summary>The darker ground inside a frame of that rank.</summary>
    public static int RarityWell(int rank) => RarityWells[Math.Clamp(rank, 0, RarityWells.Length - 1)];

    public static int Mix(int from, int to, double share) =>
        Pack(Vector3.Lerp(Channels(from), Channels(to), (float)Math.Clamp(share, 0, 1)));

    public static int Lighter(int colour, double share = .3) => Mix(colour, White, share);

    /// <summary>Darkens towards ink, which keeps pale colours from turning to mud.</summary>
    public static int Darker(int colour, double share = .3) => Mix(colour, Ink, share);

    /// <summary>Red, green and blue from 0 to 1.</summary>
    public static Vector3 Channels(int colour) => new Vector3((colour >> 16) & 255, (colour >> 8) & 255, colour & 255) / 255;

    public static int Pack(Vector3 channels)
    {
        var bytes = Vector3.Clamp(channels, Vector3.Zero, Vector3.One) * 255 + new Vector3(.5f);
        return ((int)bytes.X << 16) | ((int)bytes.Y << 8) | (int)bytes.Z;
    }

    /// <summary>The engine's form of a colour.</summary>
    public static Color Tint(int colour, double alpha = 1) => Color.Hex((uint)colour, (float)alpha);
}
