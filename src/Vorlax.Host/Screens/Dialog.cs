using System.Text;
using Vorlax.Content.Pages.Kit;

namespace Vorlax.Host.Screens;

/// <summary>A notice or, with <see cref="CanRefuse"/>, a question. Enter accepts it.</summary>
public sealed class Dialog(string titleKey, string textKey, string icon) : HostScreen
{
    public bool CanRefuse { get; init; }

    /// <summary>
    /// The files that the text speaks of. The first fills the places that it marks {file}, {reason}, {kept} (its new name) and
    /// {folder}; the second, {file2}, {reason2} and {kept2}.
    /// </summary>
    public IReadOnlyList<KeptFile> Files { get; init; } = [];

    /// <summary>A text with the places that it marks filled in from the files that it speaks of.</summary>
    public static string Fill(string text, IReadOnlyList<KeptFile> files)
    {
        var filled = new StringBuilder(text);
        for (int i = 0; i < files.Count; i++)
        {
            string mark = i == 0 ? "" : $"{i + 1}";
            filled.Replace($"{{file{mark}}}", files[i].Name).Replace($"{{reason{mark}}}", files[i].Reason)
                .Replace($"{{kept{mark}}}", files[i].NewName).Replace($"{{folder{mark}}}", files[i].Folder);
        }

        return filled.ToString();
    }

    internal override void Build(SceneObject root)
    {
        var body = root.Popup(titleKey, 680, 336, Dismiss).Body;
        body.Icon("Icon", Spot.TopLeft(16, 32, 88, 88), icon, Theme.Amber);
        var text = body.Caption(textKey, Spot.Fill(128, 0, 8, 80), TextLook.Body.Sized(22).Left);
        if (Files.Count > 0)
        {
            text.Text = Fill(text.Text, Files);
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
