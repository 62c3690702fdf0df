/*
 * Gives menu pages shared shortcuts to the game data, the page manager and the tutorial overlay.
 * Teach shows the overlay, sets its step and has Highlight mark the control before it refreshes;
 * EndTutorial drops the copied control, resets the step and closes the overlay.
 */
namespace Vorlax;

/// <summary>What the pages of the menus have in common.</summary>
public abstract class MenuPage : GamePage
{
    protected const float QuickFade = 0.4f;
    protected const float SlowFade = 0.5f;

    protected static GlobalData Global => GlobalData.Instance;

    protected static CheckpointData CurrentLevel => CheckpointDataManager.GetCurrentCheckpoint();

    /// <summary>The tutorial overlay, if it has ever been opened.</summary>
    protected static UITeachPage? Tutorial => Manager.GetPage<UITeachPage>(PageName.UITeachPage);

    protected static string Labelled(string key, int number) => Localize(key) + " : " + number.ToText();

    /// <summary>
    /// Does nothing while there is no top bar.
    /// </summary>
    protected static void RefreshTopBar() => Manager.TopBar.OrNull()?.Refresh();

    protected static void RefreshCurrentPage() => Manager.CurrentPage.OrNull()?.Refresh();

    protected static void OpenArsenal(FunctionPageTag tab) =>
        Manager.ShowPage<FunctionPage>(PageName.FunctionPage, page => page.CurrentTag = tab);

    /// <summary>Opens the tutorial overlay at a step that points at one control.</summary>
    protected static UITeachPage Teach(TeachUIType step, SceneObject control)
    {
        var overlay = Manager.ShowPage<UITeachPage>(PageName.UITeachPage);
        // The step is set only after the page has been shown, so it takes the RefreshPage below to
        // bring the overlay in line with it.
        overlay.type = step;
        Highlight(overlay, control);
        overlay.RefreshPage();
        return overlay;
    }

    protected static void Highlight(UITeachPage overlay, SceneObject control)
    {
        // The copy from an earlier step goes first, because the next line replaces what Button
        // holds.
        overlay.DropCopy();
        overlay.Button = overlay.ProduceGo(control);
        overlay.EffectObj.SetActive(true);
        overlay.EffectObj.Position = control.Position;
        overlay.GuideGo.Position = control.Position;
    }

    protected static void EndTutorial(UITeachPage overlay)
    {
        overlay.DropCopy();
        overlay.type = TeachUIType.None;
        overlay.RefreshPage();
        overlay.Close();
    }
}
