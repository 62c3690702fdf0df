/*
 * Fills one row of the reward list, with one Init for money and one for a gun. Both go through
 * ShowRow for the level, background and cover, then set their own parts and hide the other kind's.
 */
using System.Globalization;

namespace Vorlax.Legacy;

/// <summary>A row of the arena's reward list: money or a gun.</summary>
public sealed class ArenaReward : Component
{
    public Label lv = null!;
    public Label cash = null!;
    public Label dia = null!;
    public Label gunName = null!;
    public Image gunSprite = null!;
    public Image bg = null!;
    public SceneObject cover = null!;

    public void Init(int level, int cashReward, int diamondReward, Sprite? background, bool isCover)
    {
        ShowRow(level, background, isCover);
        cash.Text = cashReward.ToString(CultureInfo.InvariantCulture);
        dia.Text = diamondReward.ToString(CultureInfo.InvariantCulture);
        gunName.Owner.SetActive(false);
        gunSprite.Owner.SetActive(false);
    }

    public void Init(int level, string gun, Sprite? gunPicture, Sprite? background, bool isCover)
    {
        ShowRow(level, background, isCover);
        gunName.Text = gun;
        gunSprite.Sprite = gunPicture;
        // Here the labels' parents are hidden, so both labels must have one. Neither Init shows
        // again what the other hid, so a row should keep to one kind.
        cash.Owner.Parent!.SetActive(false);
        dia.Owner.Parent!.SetActive(false);
    }

    private void ShowRow(int level, Sprite? background, bool isCover)
    {
        lv.Text = level.ToString(CultureInfo.InvariantCulture);
        bg.Sprite = background;
        cover.SetActive(isCover);
    }
}
