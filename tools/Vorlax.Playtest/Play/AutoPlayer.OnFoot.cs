namespace Vorlax.Playtest;

// Fighting on foot: whom to shoot, where to go, and when to reload, restock and heal.
public sealed partial class AutoPlayer
{
    private const float FarthestShot = 12f;
    private const float ArmsLength = 1.4f;
    private const float LowHealth = 0.55f;
    private const float LootingRange = 7f;

    /// <summary>Degrees by which the view is turned at a time when a beginner looks round for enemies it does not see.</summary>
    private const float LookingRound = 8f;

    private readonly Footwork footwork = new();
    private float nextDecision;
    private Vector3 step;
    private Vector3 destination;
    private ArmorBox? supply;
    private Vector3? cue;
    private float turnsToCueAt;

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
        senses.Look(Skill);
        if (Clock.Time >= nextDecision || prey is { HP: <= 0 } or { HasLeftBattle: true } || (prey is not null && !Knows(prey)))
        {
            nextDecision = Clock.Time + Skill.SecondsBetweenDecisions;
            Notice(ChoosePrey());
            (destination, float slack) = ChooseDestination();
            step = footwork.Choose(Position, destination, slack, senses.Known);
            UseWhatHelps();
        }

        NoticeCue();

        Vector3? mark = prey is null ? null : Mission is { needHeadShot: true } ? Eyes.Head(prey) : Eyes.Body(prey);
        if (mark is { } point && HasReacted)
        {
            AimAt(point);
        }
        else if (mark is null && cue is { } side && Clock.Time >= turnsToCueAt)
        {
            Face((side - Position).Flat);
        }
        else if (mark is null)
        {
            var ahead = supply != null && Distance(supply.Owner.Position) < 3 ? supply.Owner.Position - Position : step;
            Face(ahead == Vector3.Zero ? LookOut() : ahead.Flat);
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

    private bool Knows(Enemy enemy) => senses.Known.Any(sighting => sighting.Seen == enemy);

    /// <summary>
    /// An enemy that a beginner knows of only from the radar or a blow, which it turns to face when it has nothing in its sights. It
    /// takes a moment to react to one that it has just become aware of.
    /// </summary>
    private void NoticeCue()
    {
        var nearest = senses.Known.Where(sighting => sighting.Seen is null).Select(sighting => (Vector3?)sighting.Where)
            .MinBy(where => Distance(where!.Value));
        if (cue is null && nearest is not null)
        {
            turnsToCueAt = Clock.Time + Skill.ReactionSeconds;
        }

        cue = nearest;
    }

    /// <summary>
    /// Where a beginner who knows of no enemy and has nowhere to go looks: round for the enemies that it must kill, or at whom it guards.
    /// </summary>
    private Vector3 LookOut() => !Skill.SeesOnlyTheScreen || senses.Known.Count > 0 ? Vector3.Zero : Mission?.mType switch
    {
        EMission.KILL_WAVE or EMission.KILL_ENEMY => Quaternion.FromEuler(0, LookingRound, 0) * Eyes.Camera.Forward.Flat,
        EMission.PROTECT_NPC => (Battle.sceneMissions.GetMissionTarget() - Position).Flat,
        _ => Vector3.Zero,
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
            : InSight.Where(enemy => IsUponIt(enemy) || (InRange(enemy) && Eyes.CanSee(Eyes.Body(enemy)))).MinBy(Patience);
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
                && senses.Known.Where(sighting => sighting.Seen is not { IsAsleep: true } || Distance(sighting.Where) < 15)
                .Select(sighting => (Vector3?)sighting.Where).MinBy(where => Distance(where!.Value)) is { } hidden:
                return (hidden, 4);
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
            && !senses.Known.Any(sighting => Distance(sighting.Where) < FarthestShot);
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
        else if (hud.QteButton.IsUsable && senses.Known.Any(sighting => Distance(sighting.Where) < ArmsLength))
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
