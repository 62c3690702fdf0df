/*
 * Lays out the page on which the player picks one of three treasure boxes and then turns over the
 * cards from it, filling in the fields of BoxPage as it goes. Build makes the three stands and
 * their boxes first, because the methods for each kind then add their own button and texts to a
 * finished stand. Box kinds double as indices into the arrays here and on the page. The choice,
 * the opening effects and the card view are all separate nodes under the same page area.
 */
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Pages.Arsenal;

internal static class BoxLayout
{
    private const float ShelfScale = 720;
    private const float EffectScale = 240;
    /// <summary>
    /// Stands are 368 wide, so a pitch of 392 leaves a gap of 24 between them.
    /// </summary>
    private const float StandPitch = 392;

    /// <summary>
    /// Indexed by box kind, as Titles is, so the two must keep the same order and length. The
    /// number of colours also sets how many opening bursts are made.
    /// </summary>
    private static readonly Color[] Lights = [Color.Hex(0xe09a55), Color.Hex(0x9fd0ff), Color.Hex(0xffc83c)];
    private static readonly string[] Titles = ["BOX_WOODEN_TITLE", "BOX_SILVER_TITLE", "BOX_GOLDEN_TITLE"];
    /// <summary>
    /// The three spots stack upwards from the foot of a stand: the button fills 20 to 80, the line
    /// above it 84 to 110, and the explanation 112 to 164. Changing one height means moving those
    /// above it.
    /// </summary>
    private static readonly Spot Explanation = Spot.BottomBand(112, 52, 24);
    private static readonly Spot OpenButton = Spot.Bottom(0, 20, 280, 60);
    private static readonly Spot AboveButton = Spot.BottomBand(84, 26, 24);

    public static void Build(SceneObject root, BoxPage page)
    {
        root.FullPage();
        page.canvasGroup = root.Add<UiGroup>();
        // FullPage has to come first, as it makes the Backdrop and Page nodes that are looked up
        // here.
        page.CurrentBg = root.Find("Backdrop")!.Require<Image>();
        page.CurrentColor = new Color(0.45f, 0.42f, 0.55f);
        page.QualityAudio = [SoundBank.Interface.BoxOpen, SoundBank.Interface.FineBoxOpen, SoundBank.Interface.GoldenBoxOpen];

        var area = root.Find("Page")!;
        page.BoxGo = area.Node("Choice");
        SceneObject[] stands = [.. Titles.Select((title, kind) => Stand(page.BoxGo, title, kind))];
        // BoxTreasure and BoxAni run parallel to the stands, so one kind indexes all three.
        // Treasure must leave an Animator on the box, since the next line requires one.
        page.BoxTreasure = [.. stands.Select((stand, kind) => Treasure(stand, kind, page))];
        page.BoxAni = [.. page.BoxTreasure.Select(box => box.Require<Animator>())];
        AddWooden(stands[BoxKind.Wooden], page);
        AddSilver(stands[BoxKind.Silver], page);
        AddGolden(stands[BoxKind.Golden], page);
        AddOffers(page.BoxGo, page);
        AddOpening(area, page);
    }

    private static SceneObject Stand(SceneObject choice, string title, int kind)
    {
        // Kinds 0, 1 and 2 land at -392, 0 and 392, which centres the middle stand.
        var stand = choice.Panel(title, Spot.At((kind - 1) * StandPitch, 32, 368, 488));
        stand.Caption(title, Spot.TopBand(16, 40, 16), TextLook.Title.Sized(30).In(Lights[kind]));
        stand.Picture("Rule", Spot.TopBand(64, 2, 24), "fade_sides", Lights[kind]);
        // The glow grows with the kind: 0.5, 0.7, then 0.9 of the light's colour.
        stand.Radiance(Spot.At(0, 52, 340, 340), Lights[kind].WithAlpha(1) * (0.5f + kind * 0.2f));
        stand.Picture("Floor", Spot.At(0, -44, 280, 48), "glow", Color.Black);
        return stand;
    }

    private static SceneObject Treasure(SceneObject stand, int kind, BoxPage page)
    {
        var box = stand.Model("Treasure", Spot.At(0, 48, 0, 0), ShelfScale);
        TreasureBoxes.Build(box, kind);
        box.Add(new OpenBoxAni { curBox = page });
        // Floats the box between 48 and 58 without end. One sweep takes 1.4, 1.55 or 1.7 seconds
        // by kind, so the three drift out of step.
        box.Add<TweenPlayer>().Add(o => o.TweenLocalMoveY(58, 1.4f + kind * 0.15f).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo));
        return box;
    }

    private static void AddWooden(SceneObject stand, BoxPage page)
    {
        page.boxDes1Txt = stand.Text("Describe", Explanation, TextLook.Body.Sized(19));
        page.FreeBtn = stand.Button("Open", OpenButton, null, page.OnclickFreeBox, ButtonLook.Primary, "icon_video");
        page.FreeBtn.GreysWhenDisabled = false;
        page.PlayVideoTxt = page.FreeBtn.Label;
        var countdown = stand.Text("Countdown", AboveButton, TextLook.Number.In(Theme.Amber));
        page.FreeTime = countdown.Owner.Add(new UILabelTick { freeLabel = countdown, labelTickKind = tickKind.video_box });
    }

    private static void AddSilver(SceneObject stand, BoxPage page)
    {
        page.boxDes2Txt = stand.Text("Describe", Explanation, TextLook.Body.Sized(19));
        var button = page.SilverBoxButton = stand.Button("Open", OpenButton, null, page.OnclickTDBox, ButtonLook.Primary, "icon_video");
        (page.TDBoxTrans, page.TDBtnTxt, page.SliverButtonIcon) = (button.Owner, button.Label, button.Icon);
        // Laid over the same button as its label, so the page has to choose which of the two
        // shows.
        page.SilverBoxTimer = button.Owner.Caption("COME_TOMORROW", Spot.Fill(12, 3, 12, 5), Buttons.TextOn(ButtonLook.Primary));
        page.jiantou = stand.Icon("Arrow", Spot.Bottom(0, 82, 30, 30), "icon_down", Theme.Amber).Pulses(1.25f, 0.4f).Owner;
    }

    private static void AddGolden(SceneObject stand, BoxPage page)
    {
        stand.Caption("BOX_GOLDEN_DESC", Explanation, TextLook.Body.Sized(19));
        var button = stand.BlankButton("Open", OpenButton, page.OnclickGoldBox, ButtonLook.Diamond).Owner;
        (page.NoGo, _, page.GoldBtnTxt) = button.PriceTag("Price", Spot.MiddleBand(1, 32), "item_diamond");
        // Shares the button with the price tag above: the price sits in NoGo and this text is the
        // alternative to it.
        page.HaveOpenTxt = button.Text("Text", Spot.Fill(12, 3, 12, 5), Buttons.TextOn(ButtonLook.Diamond).Sized(28));
        page.HaveGo = stand.Row("Tokens", AboveButton);
        page.DesTxt = page.HaveGo.Text("Held", Spot.Sized(0, 26), TextLook.Tag.Sized(19)).Snug();
        page.NumTxt = page.HaveGo.Text("Count", Spot.Sized(0, 26), TextLook.Number.In(Theme.Amber)).Snug();
    }

    private static void AddOffers(SceneObject choice, BoxPage page)
    {
        // The width comes to 2 × 392 + 368 = 1152, so the strip runs from the left edge of the
        // first stand to the right edge of the last.
        var strip = choice.Panel("Offers", Spot.At(0, -280, 2 * StandPitch + 368, 96));
        strip.Icon("Icon", Spot.Left(20, 0, 68, 68), "store_gift");
        page.PushTitleTxt = strip.Text("Title", Spot.TopLeft(104, 16, 480, 30), TextLook.Heading.Left);
        page.PushTxt = strip.Text("Text", Spot.TopLeft(104, 48, 480, 28), TextLook.Body.Sized(18).Left.In(Theme.Muted));
        strip.Button("Store", Spot.Right(316, 0, 200, 56), "SHOP", page.OnclickVip, icon: "icon_cart");
        strip.Button("FreeDiamonds", Spot.Right(20, 0, 280, 56), "FREE_DIAMONDS", page.OnclickFreeDia, ButtonLook.Gain, "icon_video");
    }

    private static void AddOpening(SceneObject area, BoxPage page)
    {
        page.CenterPoint = area.Node("Centre", Spot.At(0, -40, 0, 0));
        var idle = area.Model("IdleEffect", Spot.At(0, 80, 0, 0), EffectScale);
        PageEffects.Motes(idle, Theme.Amber, new Vector2(2.4f, 0.5f));
        // The idle effect takes index 0, so the burst for a kind is at kind + 1: the golden box,
        // kind 2, uses entry 3. Bursts start hidden and grow from 30 to 55 to 80 particles.
        page.BoxParticle = [idle, .. Lights.Select((light, kind) =>
        {
            var burst = area.Model("OpeningEffect", Spot.At(0, 20, 0, 0), EffectScale * 1.4f).Hidden();
            PageEffects.Burst(burst, light, 30 + kind * 25);
            return burst;
        })];

        page.Layer = area.Node("Cards");
        var view = page.CardGo = area.Node("CardView").FadesIn(seconds: 0.3f);
        var title = view.Row("Title", Spot.Top(0, 84, 900, 56), 14);
        // Words read in the order they are added, with the amber number between two plain texts,
        // so these calls can't be reordered freely.
        page.ChooseTxt = Word(title, TextLook.Title.Sized(44));
        page.NumCountTxt = Word(title, TextLook.Title.Sized(44).In(Theme.Amber));
        page.CardTxt = Word(title, TextLook.Title.Sized(44));

        page.TitleGo02 = view.Row("Left", Spot.Bottom(0, 96, 900, 56), 6);
        page.RemindTxt = Word(page.TitleGo02, TextLook.Body.Sized(24));
        page.NumRemindTxt = Word(page.TitleGo02, TextLook.Body.Sized(24).In(Theme.Amber));
        // This word is fixed by its key and isn't stored, unlike the two before it, which the page
        // fills in.
        Word(page.TitleGo02, TextLook.Body.Sized(24).In(Theme.Amber)).TextKey = "CARDS_LEFT_SUFFIX";
        // Takes up the same part of the screen as the row of cards left, so the two are meant to
        // replace each other.
        var next = view.Button("Continue", Spot.Bottom(0, 88, 300, 64), null, page.OnclickContinue, ButtonLook.Primary);
        (page.ContinueGo, page.ContinueTxt) = (next.Owner.PopsIn(0.6f), next.Label);

        // The width is given as 0 and left to Snug, because the texts change with the language and
        // the count.
        static Label Word(SceneObject row, TextLook look) => row.Text("Word", Spot.Sized(0, 56), look).Snug();
    }
}
