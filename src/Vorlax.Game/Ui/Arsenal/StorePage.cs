/*
 * Carries a page index, 0 by default, and otherwise behaves as GamePage does.
 */
namespace Vorlax;

public sealed class StorePage : GamePage
{
    public int PageIndex;
}
