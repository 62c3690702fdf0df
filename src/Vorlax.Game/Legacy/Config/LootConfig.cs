namespace Vorlax.Legacy;

/// <summary>The wave at which an item is handed out, and the waves, both ends included, in which it can drop.</summary>
public sealed class LootConfig
{
    public int giveAtWave;
    public int fromWave;
    public int toWave;
    public float rate;
    public float increaseRate;
}
