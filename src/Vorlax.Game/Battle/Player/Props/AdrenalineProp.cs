/*
 * Asks the battle for bullet time, then keeps its own object on for the same Duration, so that the
 * pool does not reuse it earlier.
 */
namespace Vorlax;

/// <summary>Starts bullet time, which the battle itself runs and ends.</summary>
public sealed class AdrenalineProp : GameProp
{
    public override void Activate(Vector3 direction)
    {
        Init();
        Owner.SetActive(true);
        isEffect = true;
        GameApp.Battle.DoBulletTime(Duration);
    }

    protected override void ReadNumbers(PropData data)
    {
        base.ReadNumbers(data);
        // Works on the fresh table value: 10 seconds with a talent of 0.2 become 12.
        Duration *= 1 + TalentDataManager.GetTalentValue(Talent.ADRENALINE_TIME);
    }

    protected override void OnUpdate()
    {
        if (isEffect && HasElapsed(ref duration, Duration))
        {
            isEffect = false;
            Owner.SetActive(false);
        }
    }
}
