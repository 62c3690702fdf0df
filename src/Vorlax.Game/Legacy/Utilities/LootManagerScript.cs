namespace Vorlax.Legacy;

/// <summary>Rolls for loot when its object is told "OnLoot".</summary>
public sealed class LootManagerScript : Component, IMessageReceiver
{
    public float dropRate = 1;
    public ItemType[] itemTables = new ItemType[10];

    /// <summary>The chance of each candidate, out of 1.</summary>
    public float[] rateTables = new float[10];

    /// <summary>What the last roll chose. Nothing is made of it.</summary>
    public ItemType? Chosen { get; private set; }

    public void Receive(string operation, object? argument)
    {
        if (operation == nameof(OnLoot))
        {
            OnLoot();
        }
    }

    public void OnLoot()
    {
        if (Rng.Value >= dropRate)
        {
            return;
        }

        float roll = Rng.Value;
        float sum = 0;
        for (int i = 0; i < itemTables.Length; i++)
        {
            sum += rateTables[i];
            if (rateTables[i] > 0 && roll <= sum)
            {
                SpawnItem(itemTables[i]);
                return;
            }
        }
    }

    public void SpawnItem(ItemType kind) => Chosen = kind;

    public EquipConfig? BonusEquipment(int wave) => null;
}
