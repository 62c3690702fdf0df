namespace Vorlax;

/// <summary>What a tip box builds to lead to the shop: it opens the store page and goes away.</summary>
public sealed class ShopShortcut : Component
{
    protected override void OnStart()
    {
        UiManager.Instance.ShowStorePage(0);
        Owner.Destroy();
    }
}
