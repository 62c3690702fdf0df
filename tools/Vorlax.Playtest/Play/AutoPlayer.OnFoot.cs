namespace Vorlax.Playtest;

// Fighting on foot: whom to shoot, where to go, and when to reload, restock and heal.
public sealed partial class AutoPlayer
{
    private const float FarthestShot = 12f;
    private const float ArmsLength = 1.4f;
    private const float LowHealth = 0.55f;
    private const float LootingRange = 7f;

    private readonly Footwork footwork = new();
    private float nextDecision;
    private Vector3 step;
    private Vector3 destination;
    private ArmorBox? supply;

    /// <summary>The middle of the fight, which the autoplayer does not let itself be driven far from.</summary>
    private (Mission? Mission, Vector3 Position) ground;

    private static Vector3 Position => Player.GetTransform().Position;

    private static float Distance(Vector3 point) => (point - Position).Flat.Length();

    /// <summary>Ordinary zombies are left until they are near, as shots scatter; anything bigger is shot as soon as it can be.</summary>
    private static float RangeFor(Enemy enemy) =>
        Math.Min(Player.GetWeapon().FireRange * 0.9f, enemy.GetEnemyProbability() == EnemyProbability.NORMAL
            ? FarthestShot : float.MaxValue);

    private static bool IsUponIt(Enemy enemy) => Distance(enemy.GetPosition()) < ArmsLength;

    private void FightOnFoot()
    {
        if (Clock.Time >= nextDecision || prey is { HP: <= 0 } or { HasLeftBattle: true })
        {
            nextDecision = Clock.Time + Skill.SecondsBetweenDecisions;
            Notice(ChoosePrey());
            (destination, float slack) = ChooseDestination();
            step = footwork.Choose(Position, destination, slack, Skill);
            UseWhatHelps();
        }

        Vector3? mark = prey is null ? null : Mission is { needHeadShot: true } ? Eyes.Head(prey) : Eyes.Body(prey);
        if (mark is { } point && HasReacted)
        {
            AimAt(point);
        }
        else if (mark is null)
        {
            var ahead = supply != null && Distance(supply.Owner.Position) < 3 ? supply.Owner.Position - Position : step;
            Face(ahead.Flat);
        }

        hands.Trigger(mark is { } aimed && Eyes.Miss(aimed) < Skill.FiresWithin);
        hands.Walk(Player.GetTransform().DirectionToLocal(supply != null && prey is null ? StepUpToTheBox() : step));
    }

    /// <summary>A box must be faced from arm's length, which strides are too coarse for.</summary>
    private Vector3 StepUpToTheBox() => Distance(destination) switch
    {
        < 0.12f => Vector3.Zero,
        < 1.8f => (destination - Position).Flat,
        _ => step,
    };

    private void Face(Vector3 direction)
    {
        if (direction != Vector3.Zero)
        {
            AimAt(Eyes.Camera.Position + direction);
        }
    }

    private Enemy? ChoosePrey()
    {
        const float whileRestocking = 3.5f;
        bool atTheBox = supply != null && Distance(supply.Owner.Position) < 3;
        bool InRange(Enemy enemy) => Distance(enemy.GetPosition()) < (atTheBox ? whileRestocking : RangeFor(enemy));
        return Player.BulletEmpty()
            ? null
            : Eyes.LiveEnemies.Where(enemy => IsUponIt(enemy) || (InRange(enemy) && Eyes.CanSee(Eyes.Body(enemy)))).MinBy(Patience);
    }

    /// <summary>How long an enemy can be left alone, in metres of its way.</summary>
    private float Patience(Enemy enemy) =>
        Math.Min(Distance(enemy.GetPosition()), enemy.DistancesFromPlayer + 1)
        - (enemy == prey ? 4 : 0)
        - (enemy.EnemyType is EnemyType.E_BOMBER2 or EnemyType.E_SPITTER ? 5 : 0)
        + (enemy.GetEnemyProbability() == EnemyProbability.BOSS ? 2 : 0);

    private (Vector3 Where, float Slack) ChooseDestination()
    {
        if (ground.Mission != Mission || ground.Position == Vector3.Zero)
        {
            ground = (Mission, Position);
        }

        if (ChooseSupply().OrNull() is { } box)
        {
            return (box.Owner.Position + (Position - box.Owner.Position).Flat.Unit * 0.9f, 0);
        }

        if (ChooseLoot() is { } loot)
        {
            return (loot, 0);
        }

        switch (Mission?.mType)
        {
            case EMission.PROTECT_NPC:
                return (Battle.sceneMissions.GetMissionTarget(), 3.5f);
            case EMission.HOLD_IN_POSITION:
                return (Battle.sceneMissions.GetMissionTarget(), 1.8f);
            case EMission.REACH_POSITION or EMission.COLLECT_ITEM or EMission.TRANSPORT_ITEM:
                return (Battle.sceneMissions.GetMissionTarget(), 0);
            case EMission.KILL_WAVE when prey is null
                && Eyes.LiveEnemies.Where(enemy => !enemy.IsAsleep || Distance(enemy.GetPosition()) < 15)
                .MinBy(enemy => Distance(enemy.GetPosition())) is { } hidden:
                return (hidden.GetPosition(), 4);
            default:
                return (ground.Position, 9);
        }
    }

    /// <summary>Tops up at a box nearby in a lull, and fights its way to one when nearly out. It stays until well stocked.</summary>
    private ArmorBox? ChooseSupply()
    {
        var weapon = Player.GetWeapon();
        ArmorBox? box = Scene.FindComponents<ArmorBox>().Where(box => box.capacity > 0).MinBy(box => Distance(box.Owner.Position));
        bool inALull = Mission is not ({ isTimeLimited: true } or { mType: EMission.PROTECT_NPC })
            && !Eyes.LiveEnemies.Any(enemy => Distance(enemy.GetPosition()) < FarthestShot);
        float enough = inALull && box != null && Distance(box.Owner.Position) < FarthestShot
            ? weapon.MaxBulletNum * (supply != null ? 0.95f : 0.7f)
            : weapon.MaxCapacity * (supply != null ? 3 : 0.5f);
        return supply = weapon.MaxGunload < enough ? box : null;
    }

    private Vector3? ChooseLoot()
    {
        if (prey is not null || Mission is { isTimeLimited: true } or { mType: EMission.PROTECT_NPC or EMission.HOLD_IN_POSITION })
        {
            return null;
        }

        return DropItemManager.Instance.Pool
            .Where(drop => drop.OrNull() is { isActive: true, CanPick: true, IsRunning: true } && Distance(drop.Owner.Position) < LootingRange)
            .MinBy(drop => Distance(drop.Owner.Position)).OrNull()?.Owner.Position;
    }

    private void UseWhatHelps()
    {
        var weapon = Player.GetWeapon();
        var profile = PlayerDataManager.Player;
        var hud = UiManager.Instance.Hud!;
        int medkitSlot = profile.Prop1 == ItemIds.Medkit ? 0 : profile.Prop2 == ItemIds.Medkit ? 1 : -1;
        if (Player.HP < Player.GetMaxHp() * LowHealth && medkitSlot >= 0
            && hud.PropSlots[medkitSlot].Uses > 0 && hud.propBtn[medkitSlot].IsUsable)
        {
            TapNowAndThen(medkitSlot == 0 ? Key.D1 : Key.D2);
        }
        else if (hud.QteButton.IsUsable && Eyes.LiveEnemies.Any(IsUponIt))
        {
            TapNowAndThen(Key.F);
        }
        else if (Player.WeaponList.Where(carried => !carried.IsBulletEmpty()).MaxBy(Handiness) is { } best && best != weapon)
        {
            TapNowAndThen(Key.Tab);
        }
        else if (prey is null && supply == null && weapon.BulletCount < weapon.MaxCapacity / 2 && weapon.MaxGunload > 0)
        {
            TapNowAndThen(Key.R);
        }
    }

    private static float Handiness(Weapon weapon) => weapon.GetWeaponType() == WeaponType.Sniper ? 0 : weapon.FightPower;
}
