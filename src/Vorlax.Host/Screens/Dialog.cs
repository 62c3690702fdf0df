using System.Globalization;
using Vorlax.Content.Pages.Kit;

namespace Vorlax.Host.Screens;

/// <summary>A notice or, with <see cref="CanRefuse"/>, a question. Enter accepts it.</summary>
public sealed class Dialog(string titleKey, string textKey, string icon) : HostScreen
{
    public bool CanRefuse { get; init; }

    /// <summary>What the text names, put in the places that it marks {0}, {1} and so on.</summary>
    public IReadOnlyList<string> Details { get; init; } = [];

    internal override void Build(SceneObject root)
    {
        var body = root.Popup(titleKey, 680, 336, Dismiss).Body;
        body.Icon("Icon", Spot.TopLeft(16, 32, 88, 88), icon, Theme.Amber);
        var text = body.Caption(textKey, Spot.Fill(128, 0, 8, 80), TextLook.Body.Sized(22).Left);
        if (Details.Count > 0)
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, text.Text, [.. Details]);
        }
        body.Button("Accept", Spot.Bottom(CanRefuse ? 120 : 0, 0, 224, 56), "CONFIRM", Accept, ButtonLook.Primary);
        if (CanRefuse)
        {
            body.Button("Refuse", Spot.Bottom(-120, 0, 224, 56), "CANCEL", Dismiss);
        }
    }

    internal override void Update()
    {
        base.Update();
        if (Input.Pressed(Key.Enter))
        {
            Accept();
        }
    }
}
