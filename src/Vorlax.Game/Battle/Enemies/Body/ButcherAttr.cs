namespace Vorlax;

public class ButcherAttr : EnemyAttr
{
    public float rushDisMin;
    public float rushDisMax;
    public float skillCD;

    /// <summary>The share of its health that the butcher loses between two flinches.</summary>
    public float change2Hurt = 0.1f;
}
