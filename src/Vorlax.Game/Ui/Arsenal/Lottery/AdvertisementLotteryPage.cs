namespace Vorlax;

/// <summary>
/// A reel of prizes: one free spin a day, then a few for a video each. The prize is drawn and granted before the reel moves, in the
/// same frame as the spin is spent, so that nothing is lost if the game dies while it turns; the reel's stop only shows it.
/// </summary>
public sealed class AdvertisementLotteryPage : GamePage
{
    /// <summary>The pitch of the cells.</summary>
    public const float height = 100;

    /// <summary>The reel's local height between spins.</summary>
    public const float RestHeight = -150;

    /// <summary>Laps before the stop.</summary>
    private const int _range = 8;
    private const float TopSpeed = 2000;
    private const float CreepSpeed = 50;
    private const float BrakingDistance = 2000;
    private const float ShowAfterSeconds = 0.2f;

    public List<LotteryAward> LotteryAwards = [];
    public List<LotteryAwardWeight> WeaponDebrisWeight = [];
    public List<LotteryAwardWeight> PropDebrisWeight = [];

    /// <summary>One cell, with the children "Icon" and "Count".</summary>
    public Template Cell = null!;
    public SceneObject Root = null!;

    /// <summary>A cell that sinks below this goes back to the top.</summary>
    public SceneObject BottomTag = null!;
    public Button StartButton = null!;
    public Label StartButtonName = null!;
    public Image VedioImage = null!;

    /// <summary>Spinning, and stopping.</summary>
    public SoundClip[] Sounds = [];

    /// <summary>By <see cref="LotteryAwardType"/>.</summary>
    public Sprite[] Icons = [];

    private int _repeat;
    private float _target;
    private float _speed;

    /// <summary>From the start of a spin until its prize is shown, a moment after the reel has stopped.</summary>
    private bool owesPrize;

    /// <summary>The item that the current spin has granted.</summary>
    private int prizeId;

    public List<SceneObject> Items { get; } = [];

    public int AwardIndex { get; private set; }

    private static GlobalData Global => GlobalData.Instance;

    public override void Show()
    {
        if (!IsAction)
        {
            _repeat = 1;
            _speed = 0;
        }

        base.Show();
    }

    public override void Refresh()
    {
        VedioImage.SetShown(Global.FreeLotteryTimes <= 0);
        StartButton.Interactable = Global.AdvertisementLotteryTimes > 0;
        StartButtonName.Text = Localize(StartButton.Interactable ? "START" : "COME_TOMORROW");
    }

    public override void OnBack()
    {
        if (!owesPrize)
        {
            base.OnBack();
        }
    }

    public void ClickOnClose()
    {
        if (!owesPrize)
        {
            Close();
        }
    }

    public void ClickOnConfirm()
    {
        if (owesPrize)
        {
            return;
        }

        if (Global.FreeLotteryTimes > 0)
        {
            GameLogManager.SendLotteryLog(1);
            Global.FreeLotteryTimes--;
            start();
        }
        else if (Global.AdvertisementLotteryTimes > 0)
        {
            Global.ShowAdvertisement(GAME_AD_POSITION.LOTTERY_AD, SpinForVideo, static () => GameLogManager.SendLotteryLog(3));
        }
    }

    protected override void OnCreate()
    {
        foreach ((int index, LotteryAward prize) in LotteryAwards.Index())
        {
            SceneObject cell = Cell.Instantiate(Root);
            cell.LocalPosition = PlaceOf(index, lap: 0);
            cell.Find("Icon")!.Require<Image>().Sprite = Icons[(int)prize.Type];
            cell.Find("Count")!.Require<Label>().Text = "X" + prize.Count.ToText();
            cell.SetActive(true);
            Items.Add(cell);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsAction)
        {
            return;
        }

        float left = _target + Root.LocalPosition.Y;
        if (left > 0)
        {
            float dt = Clock.DeltaTime;
            _speed = left > BrakingDistance ? Maths.Lerp(_speed, TopSpeed, 2 * dt) : Maths.Lerp(_speed, CreepSpeed, dt);
            Root.LocalPosition += Vector3.Down * _speed * dt;
            WrapCells();
        }
        else
        {
            Stop();
        }
    }

    /// <summary>The index of an entry drawn by weight; the first if nothing has weight.</summary>
    private static int Draw(IEnumerable<int> weights)
    {
        List<int> shares = [.. weights];
        int draw = Rng.Int(0, shares.Sum());
        return Math.Max(shares.FindIndex(share => (draw -= share) < 0), 0);
    }

    private static bool IsUseful(LotteryAwardWeight fragment) => DebrisDataManager.IsDebrisEffective(fragment.ID);

    private List<LotteryAwardWeight>? FragmentsOf(LotteryAward prize) => prize.Type switch
    {
        LotteryAwardType.WEAPON_DEBRIS => WeaponDebrisWeight,
        LotteryAwardType.PROP_DEBRIS => PropDebrisWeight,
        _ => null,
    };

    private Vector3 PlaceOf(int index, int lap) => new(0, (lap * LotteryAwards.Count + index + 0.5f) * height, 0);

    private void SpinForVideo()
    {
        GameLogManager.SendLotteryLog(2);
        Global.AdvertisementLotteryTimes--;
        start();
    }

    private void start()
    {
        Refresh();
        AwardIndex = Draw(LotteryAwards.Select(prize => FragmentsOf(prize)?.Exists(IsUseful) == false ? 0 : prize.Weight));
        Grant();
        IsAction = owesPrize = true;
        _target = PlaceOf(AwardIndex, _range).Y;
        GameAudioManager.Instance.PlaySound(Sounds[0], isloop: true);
    }

    private void WrapCells()
    {
        for (int i = 0; i < Items.Count; i++)
        {
            if (Items[i].Position.Y < BottomTag.Position.Y)
            {
                Items[i].LocalPosition = PlaceOf(i, _repeat);
                _repeat += i == Items.Count - 1 ? 1 : 0;
            }
        }
    }

    private void Stop()
    {
        _speed = 0;
        _repeat = 0;
        Root.LocalPosition = new Vector3(0, -_target, 0);
        resetItems();
        IsAction = false;
        GameAudioManager.Instance.PlaySound(Sounds[1]);
        Refresh();
        Delay(ShowAfterSeconds, ShowPrize);
    }

    /// <summary>Brings the reel back to its resting height with nothing moving on the screen.</summary>
    private void resetItems()
    {
        Vector3 shift = Vector3.Up * (Root.LocalPosition.Y - RestHeight);
        Root.LocalPosition = new Vector3(0, RestHeight, 0);
        Items.ForEach(cell => cell.LocalPosition += shift);
    }

    private void Grant()
    {
        LotteryAward prize = LotteryAwards[AwardIndex];
        prizeId = FragmentsOf(prize) is { } fragments
            ? fragments[Draw(fragments.Select(fragment => IsUseful(fragment) ? fragment.Weight : 0))].ID
            : prize.Type is >= LotteryAwardType.GOLD and <= LotteryAwardType.DNA ? (int)CommonDataType.GOLD + (int)prize.Type : 0;
        ItemDataManager.CollectItem(prizeId, prize.Count);
        SaveStore.Flush();
    }

    private void ShowPrize()
    {
        owesPrize = false;
        Manager.ShowAward([prizeId], [LotteryAwards[AwardIndex].Count]);
        Manager.TopBar?.Refresh();
    }
}
