/*
 * Builds the two screens that close a battle: the short victory or defeat banner and the results
 * that follow. Banner makes both outcomes hidden through Outcome, and the page shows one group and
 * plays its four tween players, the last of which also calls CloseOver after a pause. Results lays
 * out both crests, four figures, a row of fragment tiles and the buttons, and leaves the page to
 * fill in the values. Both methods only build and assign, so nothing on the banner moves until the
 * page plays it.
 */
using Vorlax.Content.Pages.Framework;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Pages.Battle;

/// <summary>The banner that ends a battle, and the results after it.</summary>
internal static class ResultLayouts
{
    /// <summary>
    /// Counted from the moment the words start to play, in real time.
    /// </summary>
    private const float BannerSeconds = 2.2f;
    private const int FragmentCells = 6;

    /// <summary>
    /// Builds both outcomes up front, since the page picks the result later. The two assignments
    /// below unpack BannerParts by position into the winning and the losing set of fields.
    /// </summary>
    public static void Banner(SceneObject root, GameOverPage page)
    {
        root.Veil(0.45f).Owner.FadesIn(0, 0.4f);
        (page.GameWin, page.TitleTxt, page.iconAni, page.BgAni, page.beijingAni, page.donghuaBeijing) =
            Outcome(root, "banner_win", "BANNER_WIN", Theme.Amber, page);
        (page.GameLose, page.TitleLoseTxt, page.iconLoseAni, page.BgLoseAni, page.beijingLoseAni, page.donghuaLoseBeijing) =
            Outcome(root, "banner_lose", "BANNER_LOSE", Theme.Danger, page);
        // Victory is at index 0 and defeat at index 1.
        page.PageAudio = [SoundBank.Interface.Victory, SoundBank.Interface.Defeat];
    }

    public static void Results(SceneObject root, CommonFinishPage page)
    {
        root.Veil(0.86f);
        var content = root.Node("Content", Spot.Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y));
        page.Content = content.Add<UiGroup>();
        // Both crests fill the same place and neither is hidden here, so showing one outcome takes
        // switching the other off.
        page.WinLook = Crest(content, "banner_win", Theme.Amber);
        page.LoseLook = Crest(content, "banner_lose", Theme.Danger);
        page.TitleName = content.Text("Title", Spot.Top(0, 178, 800, 72), TextLook.Banner.Sized(56));

        (string Icon, Color Color)[] figures =
            [("mission_kill", Theme.Bone), ("hud_headshot", Theme.Bone), ("item_gold", Theme.Amber), ("item_dna", Theme.Dna)];
        // Sized from the list of figures, so the names, the numbers and the cards share one index:
        // 0 kills, 1 headshots, 2 gold and 3 DNA.
        page.rewardNameTxt = new Label[figures.Length];
        page.rewardNumTxt = new Label[figures.Length];
        for (int i = 0; i < figures.Length; i++)
        {
            // Centres four cards in steps of 216: -324, -108, 108 and 324, with 16 between cards
            // 200 wide. The 1.5 is half of the last index, so a fifth card would need 2.
            var card = content.Panel("Figure", Spot.Top((i - 1.5f) * 216, 284, 200, 184), PanelLook.Raised);
            // Each card follows the last by 0.12 seconds: 0.2, 0.32, 0.44, 0.56.
            card.PopsIn(0.2f + i * 0.12f);
            card.Glow(Spot.Top(0, 0, 180, 110), figures[i].Color.WithAlpha(0.22f));
            card.Icon("Icon", Spot.Top(0, 18, 64, 64), figures[i].Icon);
            page.rewardNumTxt[i] = card.Text("Value", Spot.TopBand(88, 52, 8), TextLook.Number.Sized(46).In(figures[i].Color));
            page.rewardNameTxt[i] = card.Text("Name", Spot.BottomBand(14, 26, 8), TextLook.Tag.Sized(18));
        }

        var fragments = content.Row("Fragments", Spot.Top(0, 486, 848, 88), 12);
        // The spread runs the query once and stores the tiles. Left as a lazy query, each later
        // pass would add six more tiles to the row. Six of 128 with five gaps of 12 take 828 of
        // the 848.
        ItemTile[] tiles = [.. Enumerable.Range(0, FragmentCells).Select(_ => fragments.ItemTile("Fragment", Spot.Sized(128, 88)))];
        foreach (var tile in tiles)
        {
            tile.Root.Icon("Mark", Spot.TopLeft(5, 5, 22, 22), "icon_fragment", Theme.Diamond);
        }

        // Three parallel arrays over the same tiles: index i gives the root, count and icon of one
        // tile, so they must keep one order.
        page.DebrisObjects = Array.ConvertAll(tiles, tile => tile.Root);
        page.DebrisNumber = Array.ConvertAll(tiles, tile => tile.Count);
        page.DebrisIcon = Array.ConvertAll(tiles, tile => tile.Icon);

        var buttons = content.Row("Buttons", Spot.Bottom(0, 56, 848, 64), 16);
        page.DoubleButton = buttons.Button("Double", Spot.Sized(300, 64), null, page.OnclickDouble, ButtonLook.Gain, "icon_video");
        page.doubleNameTxt = page.DoubleButton.Label;
        page.returnNameTxt = buttons.Button("Return", Spot.Sized(300, 64), null, page.OnclickReturn, ButtonLook.Primary).Label;
    }

    /// <summary>
    /// Makes the glow, strip and emblem of one outcome under a node of its own, so they can be
    /// switched as one. The emblem is added after the strip because its lower edge, at 178,
    /// overlaps the strip's top at 172.
    /// </summary>
    private static SceneObject Crest(SceneObject content, string emblem, Color color)
    {
        var crest = content.Node(emblem);
        crest.Glow(Spot.Top(0, -60, 620, 340), color.WithAlpha(0.35f));
        crest.Strip("Strip", Spot.Top(0, 172, 1200, 84), color);
        crest.Icon("Emblem", Spot.Top(0, 28, 260, 150), emblem);
        return crest;
    }

    /// <summary>
    /// Builds one outcome, hidden, with a player for each moving part. The page must show the group
    /// and also play the four players, as Cued makes none that start by themselves.
    /// </summary>
    private static BannerParts Outcome(SceneObject root, string emblem, string key, Color color, GameOverPage page)
    {
        var group = root.Node(key).Hidden();
        var rays = group.Node("Rays", Spot.At(0, 90, 560, 560));
        rays.Radiance(Spot.Sized(560, 560), color).FadesIn(0.3f, 0.5f);
        var strip = group.Strip("Strip", Spot.At(0, -52, 1400, 120), color);
        var crest = group.Icon("Emblem", Spot.At(0, 96, 360, 207), emblem).Owner.FadesIn(0.1f);
        var title = group.Caption(key, Spot.At(0, -52, 1000, 110), TextLook.Banner.Sized(80));
        // From means each part starts at the given scale and ends at its own. If the four are
        // played together, the strip opens from 0 to 0.3 seconds, the emblem lands from 0.1 to
        // 0.45, the rays spread from 0.3 to 0.9 and the words settle from 0.35 to 0.65. The words
        // also carry the timer that closes the banner at 2.2, so a banner whose words are not
        // played does not close by this route.
        return new BannerParts(
            group,
            title,
            Cued(crest, o => o.TweenScale(2.6f, 0.35f).From().SetEase(Ease.OutBack).SetDelay(0.1f)),
            Cued(strip, o => o.TweenScale(new Vector3(0, 1, 1), 0.3f).From().SetEase(Ease.OutCubic)),
            Cued(rays, o => o.TweenScale(0.4f, 0.6f).From().SetEase(Ease.OutCubic).SetDelay(0.3f)),
            Cued(title.Owner.FadesIn(0.35f), o => o.TweenScale(1.6f, 0.3f).From().SetEase(Ease.OutCubic).SetDelay(0.35f))
                .Add(_ => Tween.After(BannerSeconds, page.CloseOver).InRealTime(), TweenStart.Never));
    }

    /// <summary>A movement that the page starts. It runs in real time, as a level may end in slow motion.</summary>
    private static TweenPlayer Cued(SceneObject widget, Func<SceneObject, Tween> make) =>
        widget.Add(new TweenPlayer().Add(o => make(o).InRealTime(), TweenStart.Never));

    /// <summary>
    /// Banner unpacks this by position. The last four members have the same type, so swapping two
    /// of them still compiles but plays the wrong part.
    /// </summary>
    private sealed record BannerParts(
        SceneObject Group, Label Title, TweenPlayer Emblem, TweenPlayer Strip, TweenPlayer Rays, TweenPlayer Words);
}
