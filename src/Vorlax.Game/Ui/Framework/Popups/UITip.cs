/*
 * Offers two ways out, a shop and a video, and destroys itself on either. SetContent supplies the
 * text and the action for the video button; a null action just closes the tip.
 */
namespace Vorlax;

/// <summary>A single-use tip box that leads to the shop or to a video.</summary>
public sealed class UITip : Component
{
    private const float ShopDepth = -700;

    public Label content = null!;

    private Action? callback;

    public void SetContent(string text, Action? cb)
    {
        content.Text = text;
        callback = cb;
    }

    public void OnGoToShopPressed()
    {
        // If the template or the canvas is missing, no shop appears but the tip still goes away.
        if (Assets.Load<Template>("UIShop") is { } template && Scene.Find("Canvas").OrNull() is { } canvas)
        {
            var shop = template.Instantiate(canvas);
            shop.LocalPosition = Owner.LocalPosition.WithZ(ShopDepth);
            shop.LocalScale = Vector3.One;
            shop.Rect.AnchoredPosition = Vector2.Zero;
        }

        Owner.Destroy();
    }

    public void OnVideoPressed()
    {
        Owner.Destroy();
        callback?.Invoke();
    }
}
