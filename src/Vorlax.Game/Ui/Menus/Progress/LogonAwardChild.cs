/*
 * Draws one award row from the state of its LogonAward. LogonAwardPage creates the rows, wires
 * their buttons and calls init at each refresh. Every part is set in both directions, shown or
 * hidden, so init can run again on the same row after the award changes.
 */
namespace Vorlax;

/// <summary>One day's log-on award.</summary>
public sealed class LogonAwardChild : Component
{
    private const float WeaponTilt = -45;
    private const float WeaponScale = 1.4f;

    public Label Day = null!;
    public Label Name = null!;
    public Label Count = null!;
    public Image Icon = null!;
    public Button ReceiveButton = null!;
    public SceneObject NameRoot = null!;
    public SceneObject Locked = null!;
    public Image VedioImage = null!;
    public Label ButtonName = null!;

    /// <summary>The plain colour, and those of the caption and the count while the award can be taken.</summary>
    public Color[] TextColor = [];

    public void init(LogonAward award)
    {
        bool isWeapon = ItemDataManager.GetItemData(award.AwardItem) is WeaponData;
        // Taken once, the award can be had again and the button stays with the video mark. With
        // ReceiveTimes at 2 this turns false and the row counts as done.
        bool again = award is { State: RewardState.Taken, ReceiveTimes: 1 };
        bool active = again || award.State == RewardState.Ready;
        bool done = !active && award.State == RewardState.Taken;

        Day.Text = Texts.Get("LOGON_DAY").Replace("#value#", award.ID.ToText());
        Name.Text = Texts.Get(award.Name);
        NameRoot.SetActive(award.State != RewardState.Pending);
        Locked.SetActive(award.State == RewardState.Pending);
        Icon.Sprite = UiManager.Instance.GetSprite(award.Icon);
        Icon.Grey = done;
        Icon.Owner.LocalRotation = Quaternion.AroundAxis(isWeapon ? WeaponTilt : 0, Vector3.Back);
        Icon.Owner.LocalScale = new Vector3(isWeapon ? WeaponScale : 1);
        Count.Text = "X " + award.AwardCount.ToText();
        // TextColor must hold three colours by now, since index 2 is read for an active award.
        Count.Color = TextColor[active ? 2 : 0];
        Count.Owner.SetActive(!done);
        ReceiveButton.Owner.SetActive(active);
        VedioImage.Owner.SetActive(again);
        ButtonName.Text = Texts.Get(again ? "ONCE AGAIN" : done ? "RECEIVED" : "RECEIVE");
        ButtonName.Color = TextColor[active ? 1 : 0];
    }
}
