namespace Vorlax;

/// <summary>Passes the moment of turning from a card's animation on to the card.</summary>
public sealed class OpenCardAni : Component, IClipListener
{
    public CardItem curCard = null!;

    public void OpenCard() => curCard.OpenCard();

    void IClipListener.OnClipEvent(string name, int argument)
    {
        if (name == nameof(OpenCard))
        {
            OpenCard();
        }
    }
}
