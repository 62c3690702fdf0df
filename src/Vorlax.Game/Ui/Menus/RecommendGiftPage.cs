/*
 * Carries the gift pack to offer, null until one is set.
 */
namespace Vorlax;

public sealed class RecommendGiftPage : GamePage
{
    public StoreData? GiftData;
}
