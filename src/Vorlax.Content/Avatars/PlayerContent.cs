using Vorlax.Content.Weapons;

namespace Vorlax.Content.Avatars;

/// <summary>Everything on the player's side of a battle.</summary>
public static class PlayerContent
{
    public static void Register(AssetCatalog catalog)
    {
        AvatarTemplates.Register(catalog);
        GunTemplates.Register(catalog);
        GunEffects.Register(catalog);
        PropTemplates.Register(catalog);
        CannonTemplate.Register(catalog);
    }
}
