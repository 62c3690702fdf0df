namespace Vorlax.Playtest;

/// <summary>A list of page views. Every class that implements this is found, drawn by the gallery and looked over by the check.</summary>
public interface IPageViews
{
    public IEnumerable<PageView> Views();
}

/// <summary>One page in one state. <paramref name="Open"/> is given an empty world on a fresh save, and brings the page up.</summary>
public sealed record PageView(string Name, Action<TestGame> Open)
{
    public static readonly LanguageEnum[] Languages = [LanguageEnum.English, LanguageEnum.Chinese];

    /// <summary>Seconds to wait after opening, for the page to fade and slide into place.</summary>
    public float Settle { get; init; } = 1.1f;

    /// <summary>The level that is running when the page is opened, in place of the empty world.</summary>
    public int? Level { get; init; }

    /// <summary>The page is opened over a game that is starting up, with its host, in place of the empty world.</summary>
    public bool Hosted { get; init; }

    /// <summary>Changes the save before that level loads.</summary>
    public Action? Prepare { get; init; }

    public static IEnumerable<PageView> All() => typeof(PageView).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IPageViews)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IPageViews)Activator.CreateInstance(type)!).Views());

    /// <summary>Shows the page in a game of its own, and gives what <paramref name="look"/> makes of it.</summary>
    public T Visit<T>(LanguageEnum language, Vector2 window, Func<TestGame, T> look)
    {
        var prepare = (() => GlobalData.Instance.SetGameLanguage(language)) + Prepare;
        using var game = Level is { } id ? TestGame.InLevel(id, prepare: prepare) : Hosted ? TestGame.Start() : TestGame.Empty();
        if (Level is null)
        {
            prepare();
        }

        game.World.ScreenSize = window;
        game.Step();
        Open(game);
        game.Run(Settle);
        return look(game);
    }
}
