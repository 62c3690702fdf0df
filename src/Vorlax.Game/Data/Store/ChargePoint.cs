namespace DataCenter;

/// <summary>A price in real money.</summary>
public sealed class ChargePoint : IdRecord
{
    public string Name = "";
    public float CNY;
    public float USD;
}
