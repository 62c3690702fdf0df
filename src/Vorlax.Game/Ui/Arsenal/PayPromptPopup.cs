/*
 * Holds the currency, count, text and callback of a payment prompt.
 */
namespace Vorlax;

public sealed class PayPromptPopup : GamePage
{
    public CommonDataType currencyType;
    public int Count;
    public string SomeThing = "";
    public Action? action;
}
