/*
 * Shuffles an array in one forward pass of random swaps.
 */
namespace Vorlax;

public static class Algorithem<T>
{
    /// <summary>Shuffles the array in place.</summary>
    public static void RandomSort(T[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            // Drawing from i onward leaves the slots already filled untouched.
            int j = Rng.Int(i, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
