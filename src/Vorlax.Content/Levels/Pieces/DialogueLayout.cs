/*
 * Lays out the dialogue page in its two forms, a small strip shown during battle and a full screen
 * with two speakers and their bubbles. Build makes both hidden and hands their parts to
 * DialoguePage, which does the showing. Register also adds one posed model per Ally name, so a new
 * ally gets a dialogue model without a change here.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;

namespace Vorlax.Content.Levels;

/// <summary>The template of the dialogue page, and the models of those who speak on its full screen.</summary>
internal static class DialogueLayout
{
    /// <summary>
    /// Leaves 20 on either side within the 640-wide column of bubbles.
    /// </summary>
    private const float BubbleWidth = 600;

    /// <summary>Fits between the HUD's prop buttons and its weapon panel.</summary>
    private const float InGameWidth = 520;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("UI/" + nameof(PageName.DialoguePage), Build);
        foreach (string person in Enum.GetNames<Ally>())
        {
            // One controller per person, made when the model is first built and shared by later
            // copies.
            var controller = new Lazy<AnimatorController>(() =>
            {
                var clips = new PersonClips(Bodies.Person(person));
                return AnimatorController.Of(clips.Idle(), clips.Show());
            });
            catalog.AddTemplate("DialogueModel/" + person, root =>
            {
                Bodies.Person(person).Build(root);
                root.Add(new Animator { Controller = controller.Value });
            });
        }
    }

    private static void Build(SceneObject root)
    {
        // Fixed, so that the HUD stays the current page while somebody talks.
        var page = root.Stretched().Hidden().Add(new DialoguePage
        {
            Name = PageName.DialoguePage,
            Type = PageType.Fixed,
            Duration = Story.SecondsPerLine,
        });

        page.DialogueInGame = root.Panel("InGame", Spot.Bottom(-24, 24, InGameWidth, 84), PanelLook.Glass).Hidden();
        page.DialogueInGame.Picture("Accent", Spot.LeftBand(0, 4, 6), null, Theme.Amber);
        page.RoleIcon = page.DialogueInGame.Icon("Portrait", Spot.Left(12, 0, 68, 68));
        // The left inset of 92 clears the portrait, which ends at 12 + 68 = 80.
        page.Content = page.DialogueInGame.Text("Line", Spot.Fill(92, 6, 16, 6), TextLook.Body.Left);

        var screen = page.DialogueInUi = root.Node("FullScreen").Hidden();
        screen.Veil(clicked: page.OnClick);
        var stage = screen.Model("Stage", Spot.Sized(0, 0));
        page.RoleModelPool = stage.AddChild("Pool");
        (page.LeftRoleTag, page.LeftRoleRoot) = Stand(stage, "Left", -1);
        (page.RightRoleTag, page.RightRoleRoot) = Stand(stage, "Right", 1);
        page.ContentRoot = screen.Column("Bubbles", Spot.Bottom(0, 40, 640, 640), spacing: 12, gravity: 0);
        // With the pivot on the bottom edge, the column keeps its foot in place and grows upwards
        // as bubbles are added. The position is set after the pivot because it is the pivot that
        // it places.
        page.ContentRoot.Rect.Pivot = new Vector2(0.5f, 0);
        page.ContentRoot.Rect.AnchoredPosition = new Vector2(0, 40);
        page.LeftStencil = Bubble(screen, "LeftStencil", TextAlign.Left, Theme.Amber);
        page.RightStencil = Bubble(screen, "RightStencil", TextAlign.Right, Theme.Diamond);
    }

    /// <summary>A speaker's home, and the object it stands on, turned to the viewer and a little inwards.</summary>
    private static (SceneObject Tag, SceneObject Root) Stand(SceneObject stage, string name, int side)
    {
        // Side is -1 or 1 and mirrors the pair: the left speaker stands at x = -470 turned by 155
        // degrees, the right one at 470 turned by 205.
        var home = new Vector3(side * 470, -560, 0);
        var stand = stage.AddChild(name + "Root", home);
        stand.LocalEulerAngles = new Vector3(0, 180 + side * 25, 0);
        // The tag shares the stand's position but not its turn, and stays as a mark of home if the
        // stand is moved.
        return (stage.AddChild(name + "Tag", home), stand);
    }

    private static DialogueContent Bubble(SceneObject screen, string name, TextAlign align, Color accent)
    {
        var panel = screen.Panel(name, Spot.Sized(BubbleWidth, 104), PanelLook.Glass).Hidden();
        // The name's band ends at 8 + 26 = 34 and the line starts at 36, which leaves 104 - 36 - 8
        // = 60 for its text.
        return panel.Add(new DialogueContent
        {
            Name = panel.Text("Name", Spot.TopBand(8, 26, 20), TextLook.Tag.In(accent).Aligned(align)),
            Content = panel.Text("Line", Spot.Fill(20, 36, 20, 8), TextLook.Body.Aligned(align)),
        });
    }
}
