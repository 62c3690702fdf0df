namespace Vorlax;

/// <summary>What the first three values of a store entry's type meant in the earlier store.</summary>
public enum StoreType
{
    Function = 1,
    Gift = 2,
    Currency = 3,
}
