/*
 * Shows a pack as available or used up, depending on Count against LimitCount. Refresh takes the
 * seconds left today once, and OnUpdate counts them down by frame time. Reaching zero does not
 * free the pack by itself; that takes another Refresh.
 */
namespace Vorlax;

/// <summary>One daily pack. Used up, it counts down to midnight.</summary>
public sealed class DailyLimitedChild : Component
{
    public Label Name = null!;
    public Label Describe = null!;
    public Label Price = null!;
    public Image Icon = null!;
    public Button BuyButton = null!;
    public Label Timer = null!;

    private float count_down;

    public void Refresh(StoreData pack)
    {
        bool available = pack.Count < pack.LimitCount;
        Name.Text = Texts.Get(pack.Name);
        Describe.Text = Rewards.Paragraph(pack.Describe);
        Icon.Sprite = UiManager.Instance.GetSprite(pack.Icon);
        BuyButton.Interactable = available;
        Price.Text = available ? Rewards.FreeForVideo : Texts.Get("ALREADY_BUY");
        count_down = available ? 0 : GameTimeManager.GetLeftSecondsToday();
        Timer.Text = GameTimeManager.ConvertToString((int)count_down);
        Timer.Owner.SetActive(!available);
    }

    protected override void OnUpdate()
    {
        int shown = (int)count_down;
        count_down = MathF.Max(0, count_down - Clock.DeltaTime);
        // The text is rebuilt only when the whole second changes: going from 61.2 to 60.9 redraws
        // it, from 60.9 to 60.5 does not.
        if ((int)count_down != shown)
        {
            Timer.Text = GameTimeManager.ConvertToString((int)count_down);
        }
    }
}
