/*
 * Builds the popups that the world map opens and wires them to their page objects. Register pairs
 * each page type with a layout method, which receives the root and the page, creates the controls
 * and stores in the page those it will fill or switch later. Clicks go straight to the page's own
 * methods. Texts passed as null or left without a key are blank here and are reached through the
 * stored labels. The popups that start a level share StartButton, which shows the energy price.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;

namespace Vorlax.Content.Pages.Menus;

/// <summary>The popups of the world map: special levels, shortages and the level-pass gift.</summary>
internal static class LevelPopupLayouts
{
    /// <summary>
    /// The boss awards rely on this count to fit: four cards of 116 with three gaps of 8 make 488,
    /// the full width of the side band.
    /// </summary>
    private const int AwardSlots = 4;

    /// <summary>Design units that a boss stands tall.</summary>
    private const float BossHeight = 330;

    /// <summary>
    /// Bodies and idle clips are made on first use and then shared by later boss popups. The order
    /// matters, because BossIndex refers to these positions.
    /// </summary>
    private static readonly Lazy<(Body Body, AnimatorController Idle)[]> Bosses = new(() =>
    [
        .. new[] { EnemyType.E_BOSS_BUTCHER, EnemyType.E_BOSS_FAT, EnemyType.E_DESPOT }
            .Select(kind => Bodies.Enemy(kind.ToString()))
            .Select(body => (body, AnimatorController.Of(new ZombieClips(body).Idle(0)))),
    ]);

    /// <summary>
    /// Only hands the layout methods over; no popup is built and no boss body is made at this
    /// point.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<BossLevelPopup>(PageName.BossLevelPopup, PageType.Popup, Boss);
        catalog.AddPage<GoldLevelPopup>(PageName.GoldLevelPopup, PageType.Popup, Gold);
        catalog.AddPage<WeaponLevelPopup>(PageName.WeaponLevelPopup, PageType.Popup, WeaponTrial);
        catalog.AddPage<EnergyShortagePage>(PageName.EnergyShortagePage, PageType.Popup, Energy);
        catalog.AddPage<PowerShortagePage>(PageName.PowerShortagePage, PageType.Popup, Power);
        catalog.AddPage<LevelPassGiftPage>(PageName.LevelPassGiftPage, PageType.Popup, PassGift);
    }

    /// <summary>The main button of a popup that starts a level, with what it costs in energy.</summary>
    private static Button StartButton(SceneObject body, Spot spot, int energy, Action clicked)
    {
        // The price is written once, while the popup is built. The button comes back so that the
        // caller can pass its label, or the whole button, to the page.
        var (button, price) = body.PriceButton("Start", spot, null, "item_energy", clicked);
        price.Amount.Text = energy.ToText();
        return button;
    }

    private static void Boss(SceneObject root, BossLevelPopup page)
    {
        var popup = root.Popup(null, 900, 520, page.OnclickClose);
        (page.Content, page.TitleText) = (root.Add<UiGroup>(), popup.Title);
        var stage = popup.Body.Panel("Stage", Spot.LeftBand(0, 340), PanelLook.Inset);
        stage.Glow(Spot.Fill(2), Theme.Danger.WithAlpha(0.55f));
        stage.Picture("Shadow", Spot.Bottom(0, 12, 280, 56), "glow", Color.Black);
        // Makes one stand per entry of Bosses in the same order, so an index means the same boss
        // in both arrays.
        page.BossModels = Array.ConvertAll(Bosses.Value, boss =>
        {
            // Dividing by the body's own height brings bosses of different sizes to the same 330
            // units: a body 1.65 tall is scaled by 200.
            var stand = stage.Model(boss.Body.Name, Spot.Bottom(0, 40, 0, 0), BossHeight / boss.Body.Height);
            // The body, its animator and the turn sit on a child, so the stand kept by the page
            // carries just place and scale.
            var figure = stand.AddChild("Figure");
            boss.Body.Build(figure);
            figure.Add(new Animator { Controller = boss.Idle });
            figure.LocalEulerAngles = new Vector3(0, 160, 0);
            return stand;
        });
        // Four entries share three models: the last two both point to E_DESPOT. Values must stay
        // below the number of entries in Bosses.
        page.BossIndex = [0, 1, 2, 2];

        var side = popup.Body.Node("Side", Spot.RightBand(0, 488));
        page.DescribeText = side.Text("Describe", Spot.TopBand(0, 76), TextLook.Body.TopLeft);
        page.RecommendText = side.Panel("Need", Spot.TopLeft(0, 84, 240, 44), PanelLook.Inset)
            .Text("Text", Spot.Fill(6), TextLook.Number.Sized(21).In(Theme.Amber));
        page.CurrentFighting = side.Panel("Have", Spot.TopRight(0, 84, 240, 44), PanelLook.Inset)
            .Text("Text", Spot.Fill(6), TextLook.Number.Sized(21));
        side.SectionHeading("BOSS_PRIZES", Spot.TopBand(144, 28));
        var awards = side.Row("Awards", Spot.TopBand(180, 136), 8, 0);
        // The next two arrays are converted from this one, so the same index gives the panel, icon
        // and name of one award. Changing the order of one alone would mix up the cards.
        page.AwardObjects = [.. Enumerable.Range(0, AwardSlots).Select(_ => awards.Panel("Award", Spot.Sized(116, 136), PanelLook.Raised))];
        page.AwardImages = Array.ConvertAll(page.AwardObjects, award => award.Icon("Icon", Spot.Top(0, 12, 72, 72)));
        page.AwardNames = Array.ConvertAll(
            page.AwardObjects, award => award.Text("Name", Spot.BottomBand(6, 42, 6), TextLook.Note.In(Theme.Bone)));
        // The page receives only the label of the start button; the click is already bound to
        // OnclickChallenge.
        page.FreeText = StartButton(side, Spot.BottomRight(0, 0, 280, 76), LevelLaunch.BossEnergy, page.OnclickChallenge).Label;
        // The button is 280 wide and this tag 192, which leaves 16 of the 488 units between them.
        // Widening either one uses up that gap.
        var price = side.PriceTag("Diamonds", Spot.BottomLeft(0, 18, 192, 40), "item_diamond", 1);
        (page.PriceObject, page.PriceText) = (price.Root, price.Amount);
    }

    private static void Gold(SceneObject root, GoldLevelPopup page)
    {
        var popup = root.Popup(null, 620, 480, page.OnclickClose);
        (page.canvasGroup, page.TitleTxt) = (root.Add<UiGroup>(), popup.Title);
        // The picture is fixed here, so the result is not kept, unlike in WeaponTrial, where the
        // page gets the icon to fill in.
        popup.Body.Showcase(Theme.Amber, "store_gold");
        page.DescribeTxt = popup.Body.Text("Describe", Spot.TopBand(192, 88, 16), TextLook.Body);
        // The page keeps both the button and, in the next line, its label, so the two fields refer
        // to one control.
        page.ChallengeButton = StartButton(popup.Body, Spot.Bottom(0, 0, 280, 76), LevelLaunch.LevelEnergy, page.OnclickChallenge);
        page.BtnNameTxt = page.ChallengeButton.Label;
        page.Timer = popup.Body.Text("Timer", Spot.BottomRight(0, 20, 136, 36), TextLook.Number.Sized(28).In(Theme.Amber));
    }

    private static void WeaponTrial(SceneObject root, WeaponLevelPopup page)
    {
        var popup = root.Popup(null, 620, 500, page.ClickOnClose);
        (page.Content, page.TitleName) = (root.Add<UiGroup>(), popup.Title);
        // No picture is named, as it depends on the weapon; the page has to set it through
        // WeaponIcon.
        page.WeaponIcon = popup.Body.Showcase(Theme.Dna, null, 380);
        page.WeaponName = popup.Body.Text("Name", Spot.TopBand(184, 40), TextLook.Title.Sized(30));
        page.Describe = popup.Body.Text("Describe", Spot.TopBand(232, 72, 16), TextLook.Body.In(Theme.Muted));
        page.ConfirmName = StartButton(popup.Body, Spot.Bottom(0, 0, 280, 76), LevelLaunch.LevelEnergy, page.ClickOnConfirm).Label;
    }

    private static void Energy(SceneObject root, EnergyShortagePage page)
    {
        var popup = root.Popup(null, 660, 420, page.OnCloseClick);
        (page.Content, page.TitleText) = (root.Add<UiGroup>(), popup.Title);
        page.DescribeText = popup.Body.Text("Describe", Spot.TopBand(0, 52), TextLook.Strong.Sized(22));
        var gauge = popup.Body.Panel("Gauge", Spot.TopBand(64, 96), PanelLook.Inset);
        gauge.Glow(Spot.Left(0, 0, 112, 96), Theme.Gain.WithAlpha(0.3f));
        gauge.Icon("Icon", Spot.Left(20, 0, 72, 72), "item_energy");
        page.EnergyCountText = gauge.Text("Count", Spot.Left(96, 0, 64, 56), TextLook.Number.Sized(44));
        page.EnergyProgress = gauge.FillBar("Bar", Spot.Left(172, 0, 300, 24), Theme.Gain);
        // The bar handed back is the moving part, and its parent carries the track. This recolours
        // the track and needs that parent to exist and to have an Image.
        page.EnergyProgress.Owner.Parent!.Require<Image>().Color = Theme.Muted.WithAlpha(0.3f);
        page.TimerText = gauge.Text("Timer", Spot.Right(12, 0, 84, 36), TextLook.Number.Sized(26).In(Theme.Amber).Left);
        // The clock is a child of the timer text, placed 30 units to its left, so it moves and
        // hides together with the timer.
        page.TimerText.Owner.Icon("Clock", Spot.Left(-30, 0, 24, 24), "icon_clock", Theme.Amber);
        page.TipText = popup.Body.Text("Tip", Spot.TopBand(172, 56, 16), TextLook.Body.Sized(18).In(Theme.Muted));
        var offers = popup.Body.Row("Offers", Spot.BottomBand(0, 64), 16);
        page.VipButton = offers.Button("Vip", Spot.Sized(280, 64), null, page.OnVipClick, icon: "item_vip");
        page.VipButtonName = page.VipButton.Label;
        page.VedioButton = offers.Button("Video", Spot.Sized(280, 64), null, page.OnVedioClick, ButtonLook.Primary, "icon_video");
        page.VedioButtonName = page.VedioButton.Label;
        // The switch is read while the popup is built, so changing it later neither adds nor
        // removes the button on a popup that already exists.
        if (Device.DebugSwitch)
        {
            gauge.IconButton("Add", Spot.TopLeft(-12, -12, 36, 36), "icon_plus", page.ClickOnAddEnergy, ButtonLook.Danger);
        }
    }

    private static void Power(SceneObject root, PowerShortagePage page)
    {
        var popup = root.Popup(null, 660, 400, page.ClickOnClose);
        (page.Content, page.TitleName) = (root.Add<UiGroup>(), popup.Title);
        popup.Body.Glow(Spot.TopLeft(-16, -16, 144, 144), Theme.Danger.WithAlpha(0.4f));
        popup.Body.Icon("Sign", Spot.TopLeft(16, 16, 80, 80), "icon_warning", Theme.Danger);
        page.Describe = popup.Body.Text("Describe", Spot.TopRight(0, 0, 484, 112), TextLook.Body.Left);
        // Need and Have are the same size and stand at the same height, so the two figures can be
        // compared; the colour tells the demanded value from the player's own.
        page.RecommendText = popup.Body.Panel("Need", Spot.TopLeft(0, 132, 298, 64), PanelLook.Inset)
            .Text("Text", Spot.Fill(8), TextLook.Number.In(Theme.Amber));
        page.MineText = popup.Body.Panel("Have", Spot.TopRight(0, 132, 298, 64), PanelLook.Inset)
            .Text("Text", Spot.Fill(8), TextLook.Number.In(Theme.Danger));
        // Both buttons at the foot are bound here, one to start regardless and one to go and
        // upgrade, and the page keeps only their labels.
        page.StartName = popup.Body.Button("Start", Spot.BottomLeft(0, 0, 298, 64), null, page.ClickOnStart, icon: "icon_play").Label;
        page.JumpName = popup.Body
            .Button("Upgrade", Spot.BottomRight(0, 0, 298, 64), null, page.ClickOnJump, ButtonLook.Primary, "icon_upgrade").Label;
    }

    private static void PassGift(SceneObject root, LevelPassGiftPage page)
    {
        var popup = root.Popup(null, 700, 440, page.OnBack);
        (page.Content, page.Title) = (root.Add<UiGroup>(), popup.Title);
        page.Describe = popup.Body.Text("Describe", Spot.TopBand(0, 44), TextLook.Strong.Sized(22));
        var row = popup.Body.Row("Awards", Spot.TopBand(60, 172), 12);
        // Cards are appended to GiftChildren from left to right. The list must already exist and
        // be empty, since a second run on the same page would add four more.
        for (int i = 0; i < AwardSlots; i++)
        {
            var card = row.Panel("Award", Spot.Sized(148, 172), PanelLook.Raised);
            card.Glow(Spot.Top(0, 0, 144, 128), Theme.Amber.WithAlpha(0.3f));
            // Made ahead of the child because two of its fields need it: the label itself and, as
            // NamePart, the object that holds it.
            var name = card.Text("Name", Spot.BottomBand(8, 44, 8), TextLook.Body.Sized(17));
            // Name and Count share the foot of the card, at 8 to 52 and 12 to 48 units, so showing
            // both at once would overlap them.
            page.GiftChildren.Add(card.Add(new LevelPassGiftChild
            {
                Icon = card.Icon("Icon", Spot.Top(0, 16, 96, 96)),
                Count = card.Text("Count", Spot.BottomBand(12, 36, 8), TextLook.Number.Sized(30)),
                Name = name,
                NamePart = name.Owner,
            }));
        }

        page.RecieveLight = popup.Body.Glow(Spot.Bottom(0, -24, 420, 120), Theme.Gain.WithAlpha(0.45f)).Blinks();
        page.ReciveButton = popup.Body.Button("Receive", Spot.Bottom(0, 0, 280, 64), null, page.ClickOnReceive, ButtonLook.Gain);
        page.ReciveName = page.ReciveButton.Label;
    }
}
