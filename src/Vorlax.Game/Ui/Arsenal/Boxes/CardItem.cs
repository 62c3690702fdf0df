/*
 * Shows one box reward as a card that starts on its back and turns over when tapped. RefreshPage
 * hides the face and fills it in advance from data and from the box row of BoxDataId. A tap only
 * sets a flag on the animator; the clip's event then comes back through OpenCardAni to OpenCard,
 * which plays the sound and effects, swaps back for face in two quarter turns and reports to
 * CurBox. So data and BoxDataId must be set before RefreshPage, and CurBox before the card is
 * turned.
 */
namespace Vorlax;

/// <summary>One reward of a box, dealt face down. It only shows what has already been granted.</summary>
public sealed class CardItem : Component
{
    private const int FirstFragment = 8001;
    private const int WeaponBadge = 7;
    private const int PropBadge = 8;
    private const float WeaponWidth = 200;
    private const float WeaponTilt = -30;
    private const float SnapSeconds = 0.1f;
    private const float QuarterTurnSeconds = 0.5f;
    private const float Swell = 1.2f;

    [SetAtRunTime]
    public ItemData data = null!;
    public int BoxDataId;
    [SetAtRunTime]
    public BoxPage CurBox = null!;

    /// <summary>The back, with its image and button.</summary>
    public SceneObject Model = null!;

    /// <summary>The face, and what floats on it.</summary>
    public SceneObject Card = null!;
    public SceneObject CardInfo = null!;
    public SceneObject NewTip = null!;

    /// <summary>The effect of turning any card, and one for each quality from 1.</summary>
    public SceneObject PraticlAll = null!;
    public SceneObject[] PraticlQuality = [];
    public SceneObject[] Stars = [];

    /// <summary>The back, then the frame of each quality.</summary>
    public Sprite[] cardSprite = [];

    /// <summary>The frame of the face.</summary>
    public Image NomalImg = null!;
    public Image cardImg = null!;

    /// <summary>The badge in the corner.</summary>
    public Image RewardIcon = null!;

    /// <summary>Shown behind a fragment.</summary>
    public SceneObject bgItem = null!;

    /// <summary>0 to 2 are gold, diamonds and DNA; 7 and 8 the badges of weapon and prop fragments.</summary>
    public Sprite[] CommonSprite = [];

    /// <summary>For each quality from 1.</summary>
    public SoundClip[] QualityAudio = [];
    public Label QualityTxt = null!;
    public Label RewardNameTxt = null!;
    public Label NumTxt = null!;
    public Animator ani = null!;

    /// <summary>
    /// Looked up by BoxDataId at each read, so a changed id takes effect at once.
    /// </summary>
    private BoxData Row => BoxDataManager.GetItemById(BoxDataId);

    public void RefreshPage()
    {
        Model.SetActive(true);
        Card.SetActive(false);
        PraticlAll.SetActive(false);
        NewTip.SetActive(false);
        QualityTxt.SetShown(data.ItemTag == DataCenter.ItemType.Debris);
        SetIcon(data.ID);
        // Tests the row's item id, while the icon above goes by data.ID; both must name the same
        // reward for background and picture to agree.
        bgItem.SetActive(Row.ItemID >= FirstFragment);
        RewardNameTxt.Text = Texts.Get(data.Name);
        NumTxt.Text = "X" + Row.ItemCount.ToText();
        // A random offset and duration for each card keep a row of them from floating in step.
        // Dividing by 10f keeps the tenths: 25 gives 2.5 seconds, where whole-number division
        // would give 2.
        var drift = new Vector3(Rng.Int(-3, 6), Rng.Int(-10, 10), 0);
        CardInfo.TweenLocalMove(drift, Rng.Int(20, 40) / 10f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopMode.Yoyo);
    }

    /// <summary>
    /// Picks the picture by range of id: a currency, a fragment from 8001 up, or anything else. A
    /// fragment id without a fragment record falls through to the last branch and shows the icon of
    /// data itself.
    /// </summary>
    public void SetIcon(int id)
    {
        bool isCurrency = id is >= (int)CommonDataType.GOLD and <= (int)CommonDataType.DNA;
        RewardIcon.SetShown(isCurrency || id >= FirstFragment);
        if (isCurrency)
        {
            // Currency ids start at 1 and the sprites at 0, so gold, id 1, takes CommonSprite[0].
            cardImg.Sprite = CommonSprite[id - 1];
            RewardIcon.SetIcon(data.Icon);
        }
        else if (id >= FirstFragment && DebrisDataManager.GetDebrisData(id) is { } fragment)
        {
            ShowFragmentOf(ItemDataManager.GetItemData(fragment.ItemID)!);
        }
        else
        {
            cardImg.SetIcon(data.Icon);
        }
    }

    public void OnclickModel()
    {
        GameAudioManager.Instance.PlaySound(GameAudioManager.Instance.ConfirmClip);
        // Turns nothing yet: the card waits for the animation to reach its event, which calls
        // OpenCard.
        ani.SetBool(GlobalData.AnimatorCardOpen, true);
    }

    public void OpenCard()
    {
        // Quality counts from 1. Quality 3 takes sound and effect 2, but frame 3, because
        // cardSprite[0] is the back.
        int quality = Row.Quality;
        GameAudioManager.Instance.PlaySoundInGame(QualityAudio[quality - 1]);
        NomalImg.Sprite = cardSprite[quality];
        PraticlAll.SetActive(true);
        PraticlQuality[quality - 1].SetActive(true);
        Stars.ShowFirst(quality);
        // Switched off before the turn begins, so that another tap on the back cannot start it
        // again.
        Model.Require<Button>().Interactable = false;
        Model.TweenScale(Swell, SnapSeconds).OnComplete(() => Model.TweenScale(1, QuarterTurnSeconds));
        // After half a second the card stands edge-on, where the change of sprite cannot be seen.
        // The second quarter turn ends at about one second, and only then does Card take the place
        // of Model.
        Model.TweenLocalRotate(new Vector3(0, -90, 0), QuarterTurnSeconds).OnComplete(() =>
        {
            Model.Require<Image>().Sprite = cardSprite[quality];
            Model.TweenLocalRotate(new Vector3(0, -180, 0), QuarterTurnSeconds).OnComplete(() =>
            {
                Model.SetActive(false);
                Card.SetActive(true);
            });
        });
        // The tweens have only been started here, so the page hears of the turn about a second
        // before the face is active.
        CurBox.OnCardTurned();
    }

    private void ShowFragmentOf(ItemData target)
    {
        cardImg.SetIcon(target.Icon);
        RewardIcon.Sprite = CommonSprite[target.ItemTag == DataCenter.ItemType.Weapon ? WeaponBadge : PropBadge];
        // Only weapon pictures are tilted and given a fixed width; a prop's picture keeps the
        // layout it has.
        if (target.ItemTag == DataCenter.ItemType.Weapon)
        {
            cardImg.Owner.TweenLocalRotate(new Vector3(0, 0, WeaponTilt), SnapSeconds);
            cardImg.Owner.Rect.Width = WeaponWidth;
        }
    }
}
