namespace Vorlax.Content.Places;

/// <summary>Deals a set of things in a shuffled order, so that none comes twice before all have come once.</summary>
internal sealed class Deck(int size, Dice dice)
{
    private readonly List<int> left = [];

    public int Deal()
    {
        if (left.Count == 0)
        {
            left.AddRange(Enumerable.Range(0, size));
        }

        int card = dice.Pick(left);
        left.Remove(card);
        return card;
    }
}
