namespace Vorlax.Playtest;

/// <summary>
/// Gets from wherever the player is outside a battle to the start of the current level, by clicks alone: it follows every tutorial,
/// takes what it is given and declines what it is offered.
/// </summary>
public sealed class MenuPilot(TestGame game)
{
    private const float Glance = 0.35f;
    private const int MostGlances = 200;

    /// <summary>Every step of the menu tutorials that it has clicked through.</summary>
    public List<TeachUIType> Lessons { get; } = [];

    public int Clicks { get; private set; }

    public bool IsInLevel => Ui.IsShown(PageName.InGamePage) || Ui.IsShown(PageName.InRacingPage);

    private static UiManager Ui => UiManager.Instance;

    /// <summary>Goes on until a level is running, or until it has made so many clicks. Fails when it finds no way on.</summary>
    public void StartNextLevel(int mostClicks = int.MaxValue)
    {
        Clicks = 0;
        for (int glances = 0; !IsInLevel && Clicks < mostClicks; glances++)
        {
            if (glances == MostGlances)
            {
                var lesson = Ui.GetPage<UITeachPage>(PageName.UITeachPage) is { IsShown: true } overlay ? overlay.type : TeachUIType.None;
                throw new PlayException($"No way on from {Ui.CurrentPage?.Name} (lesson {lesson}, wanted {NextControl()?.Path}).");
            }

            game.Run(Glance);
            if (NextControl() is { } control && game.ReachablePixel(control) is { } pixel)
            {
                Note();
                game.Click(pixel);
                Clicks++;
            }
        }
    }

    private static SceneObject? NextControl()
    {
        if (Ui.GetPage<UITeachPage>(PageName.UITeachPage) is { IsShown: true, type: not TeachUIType.None } overlay)
        {
            return overlay.BootomPos.ActiveSelf && overlay.BootomPos.GetInChildren<Button>() is { } sample ? sample.Owner : overlay.Button;
        }

        return Ui.CurrentPage switch
        {
            null or { IsShown: false } or GameOverPage or InGamePage => null,
            CoverPage cover => cover.Owner.GetAllInChildren<Button>().Find(button => button.Clicked == cover.StartGame)?.Owner,
            CommonFinishPage results =>
                results.Owner.GetAllInChildren<Button>().Find(button => button.Clicked == results.OnclickReturn)?.Owner,
            AwardPopup award => award.BtnTxt.Owner.Parent,
            RemindPopup question => question.CancelName.Owner.Parent,
            LogonAwardPage calendar when LogonAwardSystem.CanReceive() => calendar.Owner.GetAllInChildren<LogonAwardChild>()
                [LogonAwardSystem.LogonAwards.FindIndex(day => day.State == RewardState.Ready)].ReceiveButton.Owner,
            PowerShortagePage warning => warning.StartName.Owner.Parent,
            MainPage main => main.WordBtnTran,
            MapsPage map => NextOnMap(map),
            { Type: PageType.Popup } popup => popup.Owner.FindDeep("Close") ?? Ui.TopBar?.BackButton.Owner,
            _ => Ui.TopBar?.BackButton.Owner,
        };
    }

    private static SceneObject? NextOnMap(MapsPage map)
    {
        var current = CheckpointDataManager.GetCurrentCheckpoint();
        return Tween.IsTweening(map.InfoPart) ? null
            : map.SnipeTeachPart.ActiveSelf ? map.SniperCheckpoint.Owner
            : map.SelectData != current ? map.MapChapters[map.PageIndex].MainLine[current.Index - 1].Owner
            : map.RemindWeaponPart.ActiveSelf ? map.RemindButtonName.Owner.Parent
            : map.StartBtn.Owner;
    }

    private void Note()
    {
        if (Ui.GetPage<UITeachPage>(PageName.UITeachPage) is { IsShown: true } overlay && !Lessons.Contains(overlay.type))
        {
            Lessons.Add(overlay.type);
        }
    }
}
