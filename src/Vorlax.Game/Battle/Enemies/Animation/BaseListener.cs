namespace Vorlax;

/// <summary>A behaviour on a state of an enemy's animator. A model on show has no enemy.</summary>
public abstract class BaseListener : StateBehaviour
{
    protected Enemy? enemy;

    public void SetEnemy(Enemy owner) => enemy = owner;
}
