namespace Vorlax;

public sealed class MapsPage : GamePage
{
    public int PageIndex;
}
