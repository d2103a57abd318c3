namespace Brindlewick.Content;

/// <summary>The gradient that fills a shape of an icon. A plain colour converts to one that is paler above and deeper below.</summary>
public readonly record struct Wash(int Top, int Bottom)
{
    public static readonly Wash Gold = new(0xFFEB70, 0xF7A01E);
    public static readonly Wash Red = new(0xFF8560, 0xE02548);
    public static readonly Wash Cyan = new(0x9CF8FF, 0x209CF0);
    public static readonly Wash Pink = new(0xFF9AE0, 0xD030C0);
    public static readonly Wash Purple = new(0xB58AFF, 0x6A3FD8);
    public static readonly Wash Wood = new(0xD99552, 0x94502C);
    public static readonly Wash Steel = new(0xFFFFFF, 0xA5BEE0);
    public static readonly Wash Cream = new(0xFFFBE8, 0xF3D69C);
    public static readonly Wash Green = new(0xB4F564, 0x2FA84A);
    public static readonly Wash Slate = new(0x7C8CC0, 0x3B4A8C);

    public static implicit operator Wash(int colour) => new(Palette.Lighter(colour, .35), Palette.Darker(colour, .12));
}
