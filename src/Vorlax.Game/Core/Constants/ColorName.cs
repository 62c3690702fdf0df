namespace Vorlax;

/// <summary>Named colours. <see cref="GREEN"/> and <see cref="RED"/> light the eyes of enemies.</summary>
public static class ColorName
{
    public static readonly Color fontColor_darkred = Color.Hex(0x910c0b);
    public static readonly Color fontColor_red = Color.Hex(0xfc3403);
    public static readonly Color fontColor_yellow = Color.Hex(0xffdb22);
    public static readonly Color fontColor_orange = Color.Hex(0xca8715);
    public static readonly Color fontColor_darkorange = Color.Hex(0x9a6b1a);
    public static readonly Color GREEN = Color.Hex(0x33ff00);
    public static readonly Color RED = Color.Hex(0xeb8106);
}
