namespace Vorlax.Content.Pages.Arsenal;

/// <summary>An action button that can show a price in diamonds, or a video mark, under its word.</summary>
internal sealed record ActionButton(Button Button, Label Name, PriceTag Cost, SceneObject Video);

/// <summary>What the weapon, equipment and prop panels are all made of: a stage, a card of details and a list.</summary>
internal static class PanelParts
{
    /// <summary>The middle of the stage on which the selected item stands.</summary>
    public const float StageX = -92;
    public const float StageY = 132;

    /// <summary>The width of a line on the card.</summary>
    public const float CardLine = 320;

    private const float ListY = -278;
    private const float SlotsY = -140;

    /// <summary>Adds the card, the list and the action row, and gives the list's layer and content.</summary>
    public static (SceneObject Layer, SceneObject Content) Frame<TData, TCell>(SceneObject root, ItemListPanel<TData, TCell> panel)
        where TData : ItemData
        where TCell : ItemCell<TData>
    {
        root.Glow(Spot.At(StageX, StageY, 760, 440), Color.Hex(0x6f93c4, 0.3f));
        root.Picture("Floor", Spot.At(StageX, StageY - 128, 600, 44), "glow", Color.Black.WithAlpha(0.75f));
        root.Picture("Brackets", Spot.At(StageX, StageY, 648, 296), "brackets", Theme.Bone.WithAlpha(0.1f));

        panel.RightAnchor = root.Node("RightAnchor", Spot.At(436, 44, 0, 0));
        panel.InfoLayer = root.Panel("Info", Spot.At(436, 44, 360, 472));
        panel.Buttons = panel.InfoLayer.Row("Buttons", Spot.Bottom(0, 16, CardLine, 64)).Require<RowLayout>();
        panel.CostRoot = panel.InfoLayer.Panel("Cost", Spot.Bottom(80, 86, 156, 30), PanelLook.Inset);
        (_, panel.CostIcon, panel.CostValue) = panel.CostRoot.PriceTag("Price", Spot.Fill(3), "item_gold");
        panel.TimeRoot = panel.InfoLayer.Panel("Time", Spot.Bottom(80, 86, 156, 30), PanelLook.Inset);
        panel.TimeRoot.Icon("Clock", Spot.Left(18, 0, 18, 18), "icon_clock", Theme.Amber);
        panel.TimeValue = panel.TimeRoot.Text("Value", Spot.Fill(36, 0, 8, 0), TextLook.Number.Sized(21));

        panel.DownAnchor = root.Node("DownAnchor", Spot.At(0, ListY, 0, 0));
        var layer = Shelf(root, "List");
        var list = layer.ScrollRow("View", Spot.Fill(), spacing: 10, padding: 5);
        list.Content.Require<RowLayout>().FitsContent = false;
        list.Changed = _ => panel.OnLayerMove();
        panel.SelectImage = list.Owner.Node("Mark", Spot.Sized(185, 140)).Hidden();
        panel.SelectImage.Selection().SetActive(true);
        panel.LeftMark = ScrollHint(layer, Spot.LeftBand(0, 64), 180);
        panel.RightMark = ScrollHint(layer, Spot.RightBand(0, 64), 0);
        return (layer, list.Content);
    }

    /// <summary>The dark strip along the foot of a panel.</summary>
    public static SceneObject Shelf(SceneObject root, string name)
    {
        var shelf = root.Node(name, Spot.At(0, ListY, Canvas.DesignSize.X, 160));
        shelf.Picture("Back", Spot.Fill(-2000, 0, -2000, -2), null, Theme.Ink.WithAlpha(0.6f));
        shelf.Rule(Spot.TopBand(0, 1));
        return shelf;
    }

    /// <summary>The card's heading: the item's name, and two short lines to the left and right below it.</summary>
    public static (Label Name, Label Left, Label Right) Heading(SceneObject card)
    {
        card.Picture("Rule", Spot.Top(0, 82, CardLine, 2), "fade_right", Theme.Amber);
        return (
            card.Text("Name", Spot.Top(0, 12, CardLine, 40), TextLook.Title.Sized(32).Left),
            card.Text("Kind", Spot.TopLeft(20, 52, 210, 24), TextLook.Tag.Sized(18).Left),
            card.Text("Level", Spot.TopRight(20, 52, 110, 24), TextLook.Tag.Sized(19).Right.In(Theme.Amber)));
    }

    /// <summary>The line under the heading that gives an item's strength.</summary>
    public static Label Power(SceneObject card)
    {
        var strip = card.Panel("Power", Spot.Top(0, 94, CardLine, 36), PanelLook.Inset);
        strip.Icon("Icon", Spot.Left(10, 0, 22, 22), "icon_power", Theme.Amber);
        return strip.Text("Value", Spot.Fill(42, 0, 10, 0), TextLook.Heading.Sized(22).Left);
    }

    public static ActionButton Action(SceneObject row, string name, Action clicked, ButtonLook look, string currency = "item_diamond")
    {
        var button = row.BlankButton(name, Spot.Sized(156, 64), clicked, look);
        var words = Buttons.TextOn(look);
        var lines = button.Owner.Column("Lines", Spot.Fill(8, 2, 8, 6), 0, 0.5f);
        var label = lines.Text("Text", Spot.Sized(140, 30), words.Sized(24));
        var cost = lines.PriceTag("Price", Spot.Sized(140, 22), currency);
        cost.Amount.Color = words.Color;
        cost.Root.SetActive(false);
        return new ActionButton(button, label, cost, lines.Icon("Video", Spot.Sized(26, 22), "icon_video", words.Color).Owner.Hidden());
    }

    /// <summary>The area under the stage for what the player carries, and its heading.</summary>
    public static (SceneObject Row, Label Heading) Slots(SceneObject root)
    {
        var area = root.Node("Slots", Spot.At(StageX, SlotsY, 648, 104));
        return (area, area.Text("Heading", Spot.TopLeft(0, -30, 648, 24), TextLook.Tag.Left));
    }

    /// <summary>One of two loadout slots: a numbered card, and the mark that shows it is the one to be filled.</summary>
    public static (Button Button, SceneObject Mark) Slot(SceneObject slots, int number, Action<int> choose)
    {
        var spot = number == 1 ? Spot.LeftBand(0, 320) : Spot.RightBand(0, 320);
        var button = slots.Panel($"Slot{number}", spot, PanelLook.Raised).Clickable(() => choose(number));
        button.GreysWhenDisabled = false;
        button.Owner.Text("Number", Spot.TopLeft(12, 6, 24, 32), TextLook.Number.Sized(28).In(Theme.Muted), number.ToText());
        return (button, button.Owner.Selection());
    }

    /// <summary>The bar of fragments at the foot of the stage.</summary>
    public static (Slider Bar, Label Name, Label Count) Fragments(SceneObject root)
    {
        var bar = root.Bar("Fragments", Spot.At(StageX, -38, 420, 12), Theme.Diamond);
        bar.Owner.Icon("Icon", Spot.Left(-38, 10, 30, 30), "icon_fragment", Theme.Diamond);
        return (
            bar,
            bar.Owner.Text("Name", Spot.TopLeft(0, -24, 280, 22), TextLook.Tag.Left.In(Theme.Bone)),
            bar.Owner.Text("Count", Spot.TopRight(0, -24, 120, 22), TextLook.Number.Sized(20).Right));
    }

    /// <summary>The ring of light on a button that has just been paid.</summary>
    public static void ClickEffect(SceneObject parent, ArsenalPanel panel)
    {
        const float Seconds = 0.6f;
        var ring = parent.Picture("ClickEffect", Spot.Sized(156, 64), "frame", Theme.Amber).Hidden();
        panel.curEffect = ring.Owner;
        panel.effectAni = ring.Owner.Add<TweenPlayer>()
            .Add(o => o.TweenScale(1.6f, Seconds))
            .Add(o => o.Require<Image>().TweenFade(0, Seconds), id: "2");
    }

    private static SceneObject ScrollHint(SceneObject layer, Spot spot, float degrees)
    {
        var hint = layer.Node("ScrollHint", spot).Hidden();
        hint.LocalEulerAngles = new Vector3(0, 0, degrees);
        hint.Picture("Shade", Spot.Fill(), "fade_right", Theme.Ink).Owner.LocalEulerAngles = new Vector3(0, 0, 180);
        hint.Icon("Arrow", Spot.Right(2, 0, 28, 28), "icon_right", Theme.Amber).Blinks(0.5f);
        return hint;
    }
}
