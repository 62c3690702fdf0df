namespace Vorlax;

/// <summary>A stack of pages from which a page can also leave out of turn.</summary>
public sealed class PagePile
{
    private readonly List<GamePage> pages = [];

    public int Count => pages.Count;

    public GamePage? Top => pages.Count > 0 ? pages[^1] : null;

    public bool Contains(GamePage page) => pages.Contains(page);

    /// <summary>Puts the page on top, unless it is already somewhere in the stack.</summary>
    public void Push(GamePage page)
    {
        if (!pages.Contains(page))
        {
            pages.Add(page);
        }
    }

    public void Pop()
    {
        if (pages.Count > 0)
        {
            pages.RemoveAt(pages.Count - 1);
        }
    }

    public void Remove(GamePage page) => pages.Remove(page);
}
