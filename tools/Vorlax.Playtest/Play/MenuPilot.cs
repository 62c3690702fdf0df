namespace Vorlax.Playtest;

/// <summary>
/// Gets from wherever the player is outside a battle to the start of the current level, by clicks alone: it follows every tutorial,
/// takes what it is given and declines what it is offered.
/// </summary>
public sealed class MenuPilot(TestGame game)
{
    /// <summary>Stands for whichever side level the map has drawn.</summary>
    public const CheckpointType AnySideLevel = CheckpointType.WIPE_OUT;

    private const float Glance = 0.35f;
    private const int MostGlances = 200;

    private CheckpointType wanted = CheckpointType.MAINLINE;

    /// <summary>Every step of the menu tutorials that it has clicked through.</summary>
    public List<TeachUIType> Lessons { get; } = [];

    public int Clicks { get; private set; }

    public bool IsInLevel => Ui.IsShown(PageName.InGamePage) || Ui.IsShown(PageName.InRacingPage);

    private static UiManager Ui => UiManager.Instance;

    private static UITeachPage? Lesson =>
        Ui.GetPage<UITeachPage>(PageName.UITeachPage).OrNull() is { IsShown: true, type: not TeachUIType.None } overlay ? overlay : null;

    /// <summary>Goes on until a level is running, or until it has made so many clicks. Fails when it finds no way on.</summary>
    public void StartNextLevel(int mostClicks = int.MaxValue)
    {
        Clicks = 0;
        GoOn(() => IsInLevel || Clicks >= mostClicks);
    }

    /// <summary>Starts the current main-line level, the gold level or <see cref="AnySideLevel"/>.</summary>
    public void StartLevel(CheckpointType kind)
    {
        wanted = kind;
        StartNextLevel();
        wanted = CheckpointType.MAINLINE;
    }

    /// <summary>Goes on until the main page lies open with nothing over it, unless a tutorial leads into a level first.</summary>
    public void GoHome() => GoOn(() => IsInLevel || (Ui.CurrentPage.OrNull() is MainPage { IsShown: true } main && Lesson == null
        && !Ui.IsShown(PageName.EarnMoneyEffect) && game.ReachablePixel(main.WordBtnTran) is not null));

    /// <summary>Takes the way towards the next level until a condition holds.</summary>
    public void GoOn(Func<bool> until)
    {
        for (int glances = 0; !game.TryRunUntil(until, Glance); glances++)
        {
            if (glances == MostGlances)
            {
                throw new PlayException($"No way on from {Ui.CurrentPage.OrNull()?.Name} (lesson {Lesson.OrNull()?.type}, wanted {NextControl().OrNull()?.Path}).");
            }

            if (NextControl().OrNull() is { } control && game.ReachablePixel(control) is { } pixel)
            {
                Note();
                game.Click(pixel);
                Clicks++;
            }
        }
    }

    private SceneObject? NextControl()
    {
        if (Lesson.OrNull() is { } overlay)
        {
            return overlay.BootomPos.ActiveSelf && overlay.BootomPos.GetInChildren<Button>().OrNull() is { } sample ? sample.Owner : overlay.Button;
        }

        return Ui.CurrentPage.OrNull() switch
        {
            _ when Ui.IsShown(PageName.EarnMoneyEffect) => null,
            null or { IsShown: false } or GameOverPage or InGamePage => null,
            CoverPage cover => cover.Owner.GetAllInChildren<Button>().Find(button => button.Clicked == cover.StartGame).OrNull()?.Owner,
            CommonFinishPage results =>
                results.Owner.GetAllInChildren<Button>().Find(button => button.Clicked == results.OnclickReturn).OrNull()?.Owner,
            FailedNoticePage defeat => defeat.EndTxt.Owner.Parent,
            NewWeaponPage news => news.Owner.GetAllInChildren<Button>().Find(button => button.Clicked == news.ClickOnConfirm).OrNull()?.Owner,
            LevelPassGiftPage gift => gift.ReciveButton.Owner,
            GoldLevelPopup offer => offer.ChallengeButton.Owner,
            AwardPopup award => award.BtnTxt.Owner.Parent,
            RemindPopup question => question.CancelName.Owner.Parent,
            LogonAwardPage calendar when LogonAwardSystem.CanReceive() => calendar.Owner.GetAllInChildren<LogonAwardChild>()
                [LogonAwardSystem.LogonAwards.FindIndex(day => day.State == RewardState.Ready)].ReceiveButton.Owner,
            PowerShortagePage warning => warning.StartName.Owner.Parent,
            MainPage main => main.WordBtnTran,
            MapsPage map => NextOnMap(map),
            { Type: PageType.Popup } popup => popup.Owner.FindDeep("Close").OrNull() ?? Ui.TopBar.OrNull()?.BackButton.Owner,
            _ => Ui.TopBar.OrNull()?.BackButton.Owner,
        };
    }

    private SceneObject? NextOnMap(MapsPage map)
    {
        var current = CheckpointDataManager.GetCurrentCheckpoint();
        return Tween.IsTweening(map.InfoPart) ? null
            : map.SnipeTeachPart.ActiveSelf ? map.SniperCheckpoint.Owner
            : map.LevelPassGiftTag.ActiveInHierarchy ? map.LevelPassGiftButton.Owner
            : wanted == CheckpointType.GOLD ? map.GoldCheckpoint.CurrentButton.Owner
            : wanted == AnySideLevel ? map.SelectData.IsSideLevel ? map.StartBtn.Owner : map.RandomCheckpoint.CurrentButton.Owner
            : map.SelectData != current ? map.MapChapters[map.PageIndex].MainLine[current.Index - 1].Owner
            : map.RemindWeaponPart.ActiveSelf ? map.RemindButtonName.Owner.Parent
            : map.StartBtn.Owner;
    }

    private void Note()
    {
        if (Ui.GetPage<UITeachPage>(PageName.UITeachPage).OrNull() is { IsShown: true } overlay && !Lessons.Contains(overlay.type))
        {
            Lessons.Add(overlay.type);
        }
    }
}
