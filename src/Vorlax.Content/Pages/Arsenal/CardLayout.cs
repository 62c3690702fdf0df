/*
 * Builds one reward card: a light behind it that depends on quality, a face with the reward's
 * details, and a back that takes the click. The Turning controller shakes the body once its bool
 * is set, and the clip's closing event calls OpenCard on OpenCardAni, which turns the card. The
 * animator, the card component and OpenCardAni therefore all sit on the root, and the clip reaches
 * the body by its name.
 */
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Pages.Arsenal;

internal static class CardLayout
{
    private const int Qualities = 4;
    private const float EffectScale = 130;

    /// <summary>The card gives a little shake, at whose end it is turned.</summary>
    private static readonly Lazy<AnimatorController> Turning = new(() =>
    {
        // The body tilts to 4 at 0.05 seconds, to -4 at 0.12, and is level again at 0.18. The
        // event uses the same constant, so the card turns only when it is straight; change the
        // length here and both follow.
        const float Seconds = 0.18f;
        var shake = new ClipBuilder("Shake", Seconds)
            .Turn("Body", (0, Vector3.Zero), (0.05f, new Vector3(0, 0, 4)), (0.12f, new Vector3(0, 0, -4)), (Seconds, Vector3.Zero))
            .Event(Seconds, nameof(OpenCardAni.OpenCard))
            .Build();
        var states = new ControllerBuilder().Bools(GlobalData.AnimatorCardOpen);
        var layer = states.Layer();
        // FaceDown plays an empty clip and waits for the bool. No way back from Shake is defined,
        // so the shake runs once for each setting of the controller.
        layer.State("FaceDown", Clip.Empty()).To("Shake", 0, GlobalData.AnimatorCardOpen);
        layer.State("Shake", shake);
        return states.Build();
    });

    public static void Build(SceneObject root)
    {
        var card = root.Sized(232, 320).Add<CardItem>();
        // Holds five sprites, card_0 to card_4, so a quality is its own index and 0 is left for
        // the back of the card.
        card.cardSprite = [.. Enumerable.Range(0, Qualities + 1).Select(quality => Sprites.Get($"card_{quality}"))];
        card.CommonSprite = Sprites.All(
            "store_gold", "store_diamond", "store_dna", "item_revive", "box_copper", "box_silver", "box_golden", "debris_weapon",
                "debris_prop");
        card.QualityAudio =
            [SoundBank.Interface.CommonCard, SoundBank.Interface.GoodCard, SoundBank.Interface.RareCard, SoundBank.Interface.EpicCard];

        card.PraticlAll = root.Node("Light").FadesIn(seconds: 0.6f);
        var body = root.Node("Body");
        // Effects start at quality 1, so the one for quality 3 is at index 2, unlike cardSprite
        // above.
        card.PraticlQuality = [.. Enumerable.Range(1, Qualities).Select(quality => QualityEffect(card.PraticlAll, quality))];
        AddFace(body, card);
        card.Model = body.Picture("Back", Spot.Fill(), "card_0").Owner;
        card.Model.Clickable(card.OnclickModel).GreysWhenDisabled = false;
        card.ani = root.Add(new Animator { Controller = Turning.Value });
        root.Add(new OpenCardAni { curCard = card });
    }

    private static SceneObject QualityEffect(SceneObject light, int quality)
    {
        // Starts hidden, so that only the effect of the drawn quality need be shown. From quality
        // 1 to 4 the glow's alpha rises from 0.42 to 0.78 and the burst from 14 particles to 56.
        var effect = light.Node($"Quality{quality}").Hidden();
        effect.Glow(Spot.Fill(-28), Theme.Quality(quality).WithAlpha(0.3f + quality * 0.12f), "shadow");
        PageEffects.Burst(effect.Model("Burst", Spot.Sized(0, 0), EffectScale + quality * 20), Theme.Quality(quality), quality * 14);
        return effect;
    }

    private static void AddFace(SceneObject body, CardItem card)
    {
        card.NomalImg = body.Picture("Face", Spot.Fill(), "card_1");
        card.Card = card.NomalImg.Owner;
        var front = card.Card.Node("Front").FadesIn(seconds: 0.25f);
        card.bgItem = front.Icon("Fragment", Spot.At(0, 36, 168, 168), "icon_fragment", Theme.Bone.WithAlpha(0.12f)).Owner;
        // An empty node around the picture, so that it can be moved apart from the rest of the
        // face.
        card.CardInfo = front.Node("Floating", Spot.Sized(0, 0));
        card.cardImg = card.CardInfo.Icon("Picture", Spot.At(0, 36, 148, 148));
        card.RewardIcon = front.Icon("Badge", Spot.TopLeft(18, 18, 40, 40));
        card.QualityTxt = front.Caption("DRAWING", Spot.TopRight(20, 22, 130, 22), TextLook.Tag.Right.In(Theme.Bone));
        card.NumTxt = front.Text("Count", Spot.BottomBand(92, 34, 22), TextLook.Number.Sized(32).Right.Outlined);
        card.RewardNameTxt = front.Text("Name", Spot.BottomBand(42, 42, 18), TextLook.Heading.Sized(22));
        var stars = front.Row("Stars", Spot.BottomBand(18, 20), 3);
        // One star for each quality, so the highest quality fills the row.
        card.Stars =
            [.. Enumerable.Range(0, Qualities).Select(_ => stars.Icon("Star", Spot.Sized(20, 20), "icon_star", Theme.Amber).Owner)];
        card.NewTip = front.Badge("New", Spot.TopRight(4, -8, 56, 20), "NEW_TAG", Theme.Danger).Owner.Parent!;
    }
}
