namespace Vorlax;

/// <summary>Decides a page's stack and the root it is drawn under.</summary>
public enum PageType
{
    Normal = 0,
    Popup = 1,

    /// <summary>On no stack, above all others, and never the current page.</summary>
    Fixed = 2,
}
