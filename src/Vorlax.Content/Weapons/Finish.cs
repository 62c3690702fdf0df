namespace Vorlax.Content.Weapons;

/// <summary>The paints and materials that guns, props and the cannon are made of.</summary>
internal static class Finish
{
    public const uint Black = 0x2b2e34;
    public const uint Dark = 0x40454e;
    public const uint Steel = 0x68707c;
    public const uint Chrome = 0xb9c1cb;
    public const uint Wood = 0x9a5a2c;
    public const uint Walnut = 0x6b3d22;
    public const uint Tan = 0xb39a68;
    public const uint Olive = 0x66734a;
    public const uint Navy = 0x3d5170;
    public const uint Snow = 0xd5d8d2;
    public const uint Brass = 0xd9a93f;
    public const uint Red = 0xc2392e;
    public const uint Amber = 0xf5a623;
    public const uint Lens = 0x4cc9f0;
}
