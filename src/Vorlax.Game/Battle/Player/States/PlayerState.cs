namespace Vorlax;

/// <summary>A state of the player. States hold no data, so one of each serves every player.</summary>
public abstract class PlayerState
{
    public virtual void NextState(Player player, float deltaTime)
    {
    }

    /// <summary>Reacts to a hit whose damage is already taken.</summary>
    public virtual void OnHit(Player player, float damage, bool isCritical)
    {
        if (player.HP <= 0)
        {
            player.OnDead();
            player.SetState(Player.DEAD_STATE);
        }
        else if (isCritical && player.CouldGetAnotherHit())
        {
            player.StopFire();
            player.DoHurt();
        }
    }

    public virtual void OnEnter(Player player) => player.GetPlayerIK().SetRequiredIKWeight(0, 0);

    public virtual void OnExit(Player player)
    {
    }

    protected static void RaiseGun(Player player) => player.GetPlayerIK().SetRequiredIKWeight(1, 1);

    /// <summary>Reads the input and shows it on the animator.</summary>
    protected static InputInfo Animate(Player player, float deltaTime)
    {
        var input = player.ReadInput(deltaTime);
        player.SetPlayerAnimatorParameter(input.IsMoving(), input.fire, false);
        return input;
    }

    protected static InputInfo AnimateAndMove(Player player, float deltaTime)
    {
        var input = Animate(player, deltaTime);
        player.Move(input.moveDirection * player.WalkSpeed * deltaTime);
        return input;
    }

    protected static void LeaveRest(Player player, InputInfo input)
    {
        if (input.IsMoving())
        {
            player.SetState(input.fire ? Player.RUNSHOOT_STATE : Player.RUN_STATE);
        }
        else if (input.fire && !player.GetWeapon().IsReload)
        {
            player.SetState(Player.SHOOT_STATE);
        }
    }
}
