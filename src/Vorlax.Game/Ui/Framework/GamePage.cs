namespace Vorlax;

/// <summary>The base of every page: a component on the root of the page's template.</summary>
public class GamePage : Component
{
    /// <summary>What a page log names in place of a page when there is none.</summary>
    public const string NoPage = "null";

    public PageName Name;
    public PageType Type;

    /// <summary>Set by a page while one of its own animations must not be interrupted by clicks.</summary>
    public bool IsAction;

    public bool IsShown => Owner.ActiveInHierarchy;

    protected static UiManager Manager => UiManager.Instance;

    public virtual void Show()
    {
        Manager.StackOf(Type)?.Push(this);
        Owner.MoveToFront();
        Owner.SetActive(true);
        Refresh();
    }

    /// <summary>Switches the page off but leaves it on its stack.</summary>
    public virtual void Hide() => Owner.SetActive(false);

    public virtual void Close()
    {
        Unstack();
        Owner.SetActive(false);
    }

    /// <summary>The back key: closes the page and brings back what its opener had hidden.</summary>
    public virtual void OnBack()
    {
        Close();
        if (Type == PageType.Normal)
        {
            Manager.ResumePopups();
        }

        var current = Manager.CurrentPage;
        if (current == null)
        {
            return;
        }

        // Under a battle's popup the stack still holds the menus, which stay away until the battle is left.
        if (current.Type == PageType.Popup && Manager.PageStack.Top.OrNull() is { IsShown: false } beneath
            && (current.OrNull() is not BattlePage || beneath.Name is PageName.InGamePage or PageName.InRacingPage))
        {
            beneath.Show();
        }

        if (!current.IsShown)
        {
            current.Show();
        }
    }

    /// <summary>Redraws the page from its fields.</summary>
    public virtual void Refresh()
    {
    }

    protected static string Localize(string key) => Texts.Get(key);

    protected static void PlayConfirm() => GameAudioManager.Instance.PlaySound(GameAudioManager.Instance.ConfirmClip, false);

    protected static void PlayCancel() => GameAudioManager.Instance.PlaySound(GameAudioManager.Instance.CancelClip, false);

    protected static void LogPage(PageName from, PageName to) => GameLogManager.SendPageLog(from.ToString(), to.ToString());

    protected static void LogPage(PageName from, string to = NoPage) => GameLogManager.SendPageLog(from.ToString(), to);

    protected static void FadeIn(UiGroup group, float seconds)
    {
        Tween.KillAll(group);
        group.Alpha = 0;
        group.TweenFade(1, seconds).InRealTime();
    }

    /// <summary>Takes this very page off its stack: another may have opened above it meanwhile.</summary>
    protected void Unstack()
    {
        Manager.StackOf(Type)?.Remove(this);
        Manager.SetCurrentPage();
    }
}
