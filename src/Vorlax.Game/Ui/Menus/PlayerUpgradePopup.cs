/*
 * Carries two public amounts and adds no behaviour to its base.
 */
namespace Vorlax;

public sealed class PlayerUpgradePopup : GamePage
{
    public int Golds;
    public int Diamonds;
}
