/*
 * Holds three public fields; action may be null.
 */
namespace Vorlax;

public sealed class LackOfMoneyPopup : GamePage
{
    public CommonDataType currencyType;
    public int ChargePointID;
    public Action? action;
}
