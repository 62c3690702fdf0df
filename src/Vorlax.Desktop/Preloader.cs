using Vorlax.Content;
using Vorlax.Content.Art;
using Vorlax.Content.Places;

namespace Vorlax.Desktop;

/// <summary>Makes content on other threads before the game asks for it. Whatever it has not got to is made on first use.</summary>
internal sealed class Preloader
{
    private const string FirstAvatar = AvatarFactory.Folder + "SAM";

    private string? coming;
    private bool hasBegunBattle;
    private bool hasBegunSprites;

    /// <summary>Held through the menus, as the next level is most likely in the same place.</summary>
    private Lazy<BakedScenery>? LatestPlace { get; set; }

    /// <summary>Starts on what the first frames need, while the window opens. A new game goes straight into battle.</summary>
    public static void PrepareOpening(bool isNewGame)
    {
        Task.Run(() => GameContent.Catalog.Find<Sprite>(Sprites.Folder + "logo")!.Prepare());
        Rehearsal.Start([nameof(UiManager)], TimeProvider.System);
        if (isNewGame)
        {
            PlaceList.Downtown.Prepare();
            Rehearsal.Start([FirstAvatar], TimeProvider.System);
        }
    }

    /// <summary>Call it after every frame.</summary>
    /// <param name="isDrawn">Whether the frame drew the pages that were shown, rather than wait for their pictures.</param>
    public void LookAhead(bool isDrawn)
    {
        if (UiManager.Existing.OrNull()?.GetPage<LoadingPage>(PageName.LoadingPage).OrNull() is { IsShown: true } page && page.NextScene != coming)
        {
            Prepare(coming = page.NextScene);
            if (!hasBegunBattle)
            {
                hasBegunBattle = true;
                Rehearsal.Start([.. Rehearsal.Battle, AvatarFactory.Folder], TimeProvider.System);
            }
        }

        if (coming is not null && isDrawn && !hasBegunSprites)
        {
            // Only now that the loading page has been drawn, lest its picture wait for the others.
            hasBegunSprites = true;
            WorkTally.Mark(WorkTally.LoadingPageShown);
            Task.Run(() => Sprites.Prepare(GameContent.Catalog));
        }
    }

    private void Prepare(string scene) =>
        LatestPlace = PlaceList.All.FirstOrDefault(place => place.Name == scene)?.Prepare() ?? LatestPlace;
}
