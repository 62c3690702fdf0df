namespace Vorlax;

/// <summary>The kinds of treasure box, as the box table and the box page's arrays count them.</summary>
public static class BoxKind
{
    public const int Wooden = 0;
    public const int Silver = 1;
    public const int Golden = 2;
}
