/*
 * Builds the object trees for three popups and the cards that go into them, and hands the parts
 * over by assigning the fields of a page or card component. The methods keep no state and read no
 * player data; most texts, icons and amounts are left for those components to fill. ProgressPages
 * registers the popups as pages and three of the cards as templates, while Fund passes its own
 * card to its page as a Template. Card and CardRow supply the frame and the sideways list that
 * several of them share. A field is unset until its builder has reached the assignment, so
 * component code must not rely on it sooner.
 */
namespace Vorlax.Content.Pages.Progress;

/// <summary>The pages that list things to achieve: achievements, daily missions and the level fund.</summary>
internal static class GoalLayouts
{
    private const float WindowWidth = 1180;
    /// <summary>
    /// Serves as both the card's own size and the grid's cell size, so the two cannot drift apart.
    /// Two rows with a gap of 12 need 2 × 200 + 12 = 412 units of height, which must fit inside the
    /// 544 high window.
    /// </summary>
    private static readonly Vector2 AchievementSize = new(340, 200);

    public static void Achievements(SceneObject root, AchievementPage page)
    {
        (Popup popup, page.canvasGroup) = root.FadingPopup(null, WindowWidth, 544, page.ClosePage);
        // No title string goes into FadingPopup, so the page gets the label and supplies the text
        // itself.
        page.TitleText = popup.Title;
        page.scro = popup.Body.ScrollList("List", Spot.Fill(20, 0, 20, 0), vertical: false, null);
        // The scroll position is dropped here: OnValueChange takes no argument and has to look up
        // what it needs, for instance through page.scro.
        page.scro.Changed = _ => page.OnValueChange();
        page.scro.Content.Add<ToggleGroup>();
        page.AchievementRoot = page.scro.Content.Add(new GridLayout { CellSize = AchievementSize, Spacing = new Vector2(12), Rows = 2 });
        // The page receives the objects that own the arrows, not the icon components, so switching
        // one off takes its blinking along.
        page.ImageLeft = popup.Body.Icon("MoreLeft", Spot.Left(-12, 0, 24, 24), "icon_left", Theme.Amber).Blinks().Owner;
        page.ImageRight = popup.Body.Icon("MoreRight", Spot.Right(-12, 0, 24, 24), "icon_right", Theme.Amber).Blinks().Owner;
    }

    public static void AchievementCard(SceneObject root)
    {
        var card = Card(root, AchievementSize.X, AchievementSize.Y).Add<AchievementChild>();
        root.Toggling(root.Selection(), null, null, null);
        card.Medal = root.Icon("Medal", Spot.TopLeft(12, 16, 104, 104));
        card.AchievementName = root.Text("Name", Spot.TopLeft(124, 16, 204, 32), TextLook.Heading.Left.In(Theme.Amber));
        card.Describe = root.Text("Text", Spot.TopLeft(124, 52, 204, 72), TextLook.Body.Sized(18).TopLeft);

        card.AchievementIcon = root.Icon("Reward", Spot.BottomLeft(16, 18, 40, 40));
        card.AwardCount = root.Text("Count", Spot.BottomLeft(60, 22, 64, 30), TextLook.Number.Sized(22).Left);
        // The bar, the Take button and the stamp overlap in the bottom right corner, all 196 wide.
        // Later children draw over earlier ones, so the card has to show just the one that fits
        // its state.
        card.ProgressSlider = root.Bar("Progress", Spot.BottomRight(16, 24, 196, 26), Theme.Diamond);
        card.ProgressText = card.ProgressSlider.Owner.Text("Text", Spot.Fill(4, 0, 4, 0), TextLook.Number.Sized(18).Outlined);
        card.AwardButton = root.Button("Take", Spot.BottomRight(16, 14, 196, 48), null, null, ButtonLook.Gain, "item_gold");
        (card.AwardName, card.AwardIcon) = (card.AwardButton.Label, card.AwardButton.Icon);
        // The label shares a 196 wide button with the reward icon, so its text is kept to one
        // line.
        card.AwardName.Wrap = false;
        card.Compeleted = root.Text("Stamp", Spot.BottomRight(16, 18, 196, 40), TextLook.Heading.In(Theme.Gain));
        card.Compeleted.Owner.Picture("Frame", Spot.Fill(), "frame", Theme.Gain);
    }

    public static void DailyMissions(SceneObject root, DailyMissionPage page)
    {
        (Popup popup, page.Content) = root.FadingPopup(null, WindowWidth, 512, page.OnCloseClick);
        page.TitleName = popup.Title;
        page.MissionRoot = CardRow(popup.Body, Spot.Fill());
    }

    public static void DailyMissionCard(SceneObject root)
    {
        var card = Card(root, 258, 380).Add<DailyMissionChild>();
        // Positions matter in this list. "ach_mission" stands at index 0 and again at 9, and
        // dropping the second as a duplicate would move "ach_elite" from 10 to 9.
        card.Pictures = Sprites.All(
            "ach_mission", "ach_level", "store_gift", "store_diamond", "ach_kill", "ach_headshot",
            "box_silver", "store_gold", "hud_boss", "ach_mission", "ach_elite");
        root.Glow(Spot.Top(0, -10, 200, 130), Theme.Amber.WithAlpha(0.25f));
        card.Picture = root.Icon("Picture", Spot.Top(0, 14, 84, 84));
        // The parts are stacked by hand in a card 380 high: text 102 to 162, bar 168 to 192,
        // rewards 206 to 294, button 312 to 364. Making one taller means moving those below it.
        card.Describe = root.Text("Text", Spot.TopBand(102, 60, 14), TextLook.Strong.Sized(19));
        card.ProgressBar = root.Bar("Progress", Spot.TopBand(168, 24, 20), Theme.Diamond);
        card.Progress = card.ProgressBar.Owner.Text("Text", Spot.Fill(), TextLook.Number.Sized(18).Outlined);

        SceneObject rewards = root.Row("Rewards", Spot.TopBand(206, 88));
        (card.Award01, card.AwardImage01, card.AwardText01, _) = rewards.ItemTile("First", Spot.Sized(96, 88));
        (card.Award02, card.AwardImage02, card.AwardText02, _) = rewards.ItemTile("Second", Spot.Sized(96, 88));

        // Assembled from a clickable node with separate face, caption and icon children, so that
        // the face can be hidden or given another sprite while the caption stays.
        SceneObject button = root.Node("Button", Spot.BottomBand(16, 52, 20));
        card.FunctionButton = button.Clickable(card.OnClick);

        // A mission in progress or done hides the face and leaves its caption, which reads as a state and not as a dead button.
        card.FunctionButton.GreysWhenDisabled = false;
        // Index 0 is the secondary look and index 1 the gain look. The face below starts without a
        // sprite, so the card has to pick one of these.
        card.ButtonState = [Buttons.SpriteOf(ButtonLook.Secondary), Buttons.SpriteOf(ButtonLook.Gain)];
        card.ButtonImage = button.Picture("Face", Spot.Fill(), null);
        card.ButtonName = button.Text("Text", Spot.Fill(12, 3, 12, 5), Buttons.TextOn(ButtonLook.Secondary));
        card.VedioIcon = button.Icon("Video", Spot.Left(16, 1, 28, 28), "icon_video", Theme.Amber);
    }

    /// <summary>A strip for one daily task, which any page can take in.</summary>
    public static void DayTaskStrip(SceneObject root)
    {
        var strip = Card(root, 400, 80).Add<DayReward>();
        // The click is on the root, so the whole strip acts as one button.
        root.Clickable(strip.Onclick);
        strip.DayTaskName = root.Text("Name", Spot.TopLeft(16, 8, 288, 32), TextLook.Strong.Left);
        strip.DayTaskSlider = root.Bar("Progress", Spot.BottomLeft(16, 12, 288, 22), Theme.Diamond);
        strip.DayTaskProcessTxt = strip.DayTaskSlider.Owner.Text("Text", Spot.Fill(), TextLook.Number.Sized(17).Outlined);
        (_, strip.DayTaskRewardIcon, strip.DayTaskRewardNum, _) = root.ItemTile("Reward", Spot.Right(8, 0, 76, 64), "item_gold");
    }

    public static void Fund(SceneObject root, EachLevelGiftPage page)
    {
        (Popup popup, _) = root.FadingPopup(null, WindowWidth, 536, page.OnCloseClick);
        page.Title = popup.Title;
        // Placed on the window and not on the body, which puts it level with the title instead of
        // over the cards.
        page.ProgressText = popup.Window.Text("Progress", Spot.TopRight(76, 16, 320, 36), TextLook.Heading.Right.In(Theme.Amber));
        page.Progress = page.ProgressText.Owner;
        page.ChildrenRoot = CardRow(popup.Body, Spot.Fill());
        // The page makes its cards from this template directly, so FundCard has no entry in the
        // asset catalog.
        page.ItemPrefab = new Template("EachLevelGiftItem", FundCard);
    }

    private static void FundCard(SceneObject root)
    {
        var card = Card(root, 168, 400).Add<EachLevelGiftItem>();
        card.SelectImage = root.Selection();
        card.Name = root.Text("Level", Spot.TopBand(14, 36, 8), TextLook.Heading.In(Theme.Amber));
        root.Rule(Spot.TopBand(56, 2, 8));
        ItemTile diamonds = root.ItemTile("Diamonds", Spot.Top(0, 72, 120, 108), "item_diamond");
        ItemTile dna = root.ItemTile("DNA", Spot.Top(0, 190, 120, 108), "item_dna");
        // The two arrays run in parallel: index 0 is diamonds and index 1 is DNA in both. Keep
        // them in step when a reward is added.
        card.AwardIcon = [diamonds.Icon, dna.Icon];
        card.AwardCount = [diamonds.Count, dna.Count];
        // Sibling order matters here. The mask follows the tiles and so dims them, but comes
        // before the button and caption, which stay on top of it.
        card.ReceivedMask = root.Picture("Taken", Spot.Fill(2), "plate", Theme.Ink.WithAlpha(0.7f)).Owner;
        card.ReceivedMask.Icon("Tick", Spot.At(0, 16, 72, 72), "icon_tick", Theme.Gain);
        card.ReceiveButton = root.BlankButton("Take", Spot.BottomBand(16, 68, 12), card.ReceiveAward, ButtonLook.Gain);
        card.ButtonName = root.Text("Caption", Spot.BottomBand(22, 58, 18), Buttons.TextOn(ButtonLook.Gain).Sized(20));
    }

    /// <summary>
    /// Gives the root a fixed size and the raised panel, then returns the same root so that callers
    /// can chain the card component onto it.
    /// </summary>
    private static SceneObject Card(SceneObject root, float width, float height)
    {
        root.Sized(width, height).Add(new Image { Sprite = Sprites.Get("panel_raised") });
        return root;
    }

    /// <summary>A row of cards that scrolls sideways. The page gives it its length.</summary>
    private static SceneObject CardRow(SceneObject body, Spot spot)
    {
        // The scroll list's inner content is returned, not the list itself, since cards have to be
        // parented there to move with the scroll.
        SceneObject row = body.ScrollList("List", spot, vertical: false, null).Content;
        row.Add(new RowLayout { Spacing = 12 });
        return row;
    }
}
