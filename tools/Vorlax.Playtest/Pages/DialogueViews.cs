/*
 * Shows the dialogue page with two speakers, whose lines are assigned as the page is shown, and
 * clicks it once to move it on.
 */
using Vorlax.Content.Levels;

namespace Vorlax.Playtest;

internal sealed class DialogueViews : IPageViews
{
    public IEnumerable<PageView> Views() =>
    [
        new("DialogueFullScreen", _ => UiManager.Instance.ShowPage<DialoguePage>(PageName.DialoguePage, page =>
            page.Dialogues = [Line(1, Ally.Medic, "LINE_1401_1"), Line(2, Ally.Engineer, "LINE_1402_1")]).OnClick()),
    ];

    /// <summary>
    /// Names and texts are keys: Ally.Medic gives the model "Medic" and the name key
    /// "SPEAKER_MEDIC".
    /// </summary>
    private static DialogueData Line(int side, Ally speaker, string text) => new()
    {
        Type = 1,
        Position = side,
        RoleModel = speaker.ToString(),
        RoleAnimation = "Idle",
        RoleName = "SPEAKER_" + speaker.ToString().ToUpperInvariant(),
        Content = text,
    };
}
