namespace Vorlax;

public abstract partial class Enemy
{
    /// <summary>How long a body that is too big for a ragdoll lies where it fell.</summary>
    public const float CorpseSeconds = 5;

    // The battle's limb pools.
    const int HeadPool = 0;
    const int ArmPool = 1;
    const int LegPool = 2;

    // A severed limb's push, in newton-seconds: away from the shooter and up, so that it tumbles off the way the shot went.
    const float LimbThrow = 0.9f;
    const float LimbLift = 0.8f;

    /// <summary>Radians a second at which it turns over as it goes.</summary>
    const float LimbTumble = 9;

    protected float deadTime;

    Action<string>? dieCallBack;
    bool isDying;

    /// <summary>Whether the model has gone back to its pool, where another enemy may have taken it over.</summary>
    public bool HasLeftBattle { get; private set; }

    public float SecondsDead => state == DEAD_STATE ? Clock.Time - deadTime : 0;

    bool InSnipeMode => gameScene.PlayingMode == GamePlayingMode.SnipeMode;

    /// <summary>Sets who is told the enemy's name, once, when it dies or is removed.</summary>
    public void SetDieCallBack(Action<string> callback) => dieCallBack = callback;

    /// <summary>Runs the death sequence when no health is left, and says whether that was so.</summary>
    public bool DieIfSpent()
    {
        if (hp > 0)
        {
            return false;
        }

        // Reporting the kill can start or end a plot, which changes this enemy's state and would bring us back here.
        if (!isDying)
        {
            isDying = true;
            OnDead();
            SetState(DEAD_STATE, true);
            isDying = false;
        }

        return true;
    }

    public virtual void OnDead()
    {
        OnDieDropItems();
        OnEnemyAttackBoxDisable();
        FillHpBar(0);
        PlayDeadAudio();
        ReportKill(hurtBone == Bone.Head);
        state.DoExit(this);
        TellSpawner();
        ResetBoneNames();
        CreateRagdoll(lastDP, Bone.MiddleSpine);
    }

    public virtual void OnDieDropItems()
    {
        if (gameScene.PlayingState != PlayingState.WaitForEnd && !InSnipeMode)
        {
            var level = CheckpointDataManager.SelectCheckpoint!;
            DropItemManager.Instance.DoDropItem(GetEnemyProbability(), GetBoneTransform(Bone.MiddleSpine).Position, level.Type);
        }
    }

    // Played from the shared sources, so that it outlives the model.
    public virtual void PlayDeadAudio() => GameAudioManager.Instance.PlaySoundInGame(audio.GetAudio(AudioName.DEAD), GetPosition());

    /// <summary>The step of a dead enemy that is still in the battle.</summary>
    public virtual void RemoveDeadBodyTimer(float dt)
    {
    }

    /// <summary>Swaps the model for a ragdoll in the same pose and pushes that on the given bone.</summary>
    public virtual void CreateRagdoll(DamageProperty? dp, Bone bone)
    {
        LeaveBattle();
        if (InSnipeMode)
        {
            gameScene.DoCheckEnemyEnough2Mission();
        }

        var ragdoll = EnemyFactory.GetInstance().GetDeadBody(enemyType, GetPosition(), enemyTransform.Rotation);
        if (ragdoll == null)
        {
            return;
        }

        var body = ragdoll.Require<BoneInfo>();
        body.SetArmorsAndWeapons(armorID, armID);
        CopyTransformsRecurse(enemyTransform, ragdoll);
        if (attr.canBreakLimbs && hurtBone == Bone.Head)
        {
            rConfig.headShotBlood?.Instantiate(body.bones[(int)Bone.Head].Position, Quaternion.Identity);
            GameAudioManager.Instance.PlayGlobalEffect(GlobalEffect.Headshot, body.bones[(int)Bone.Head].Position);
        }

        if (dp != null)
        {
            body.bones[(int)bone].Require<RigidBody>().AddForce(dp.hitDir * dp.force);
        }

        if (attr.canBreakLimbs && !isArmored && !isArmed)
        {
            CreateLimbs(hurtBone, body);
        }

        // A sniper's victims stay where they fell.
        body.Enabled = !InSnipeMode;
    }

    /// <summary>Gives every descendant of the copy the local pose of its namesake in the source.</summary>
    public static void CopyTransformsRecurse(SceneObject source, SceneObject copy)
    {
        for (int i = 0; i < copy.Children.Count; i++)
        {
            var child = copy.Children[i];
            if (source.Find(child.Name) is { } original)
            {
                child.LocalPosition = original.LocalPosition;
                child.LocalRotation = original.LocalRotation;
                CopyTransformsRecurse(original, child);
            }
        }
    }

    /// <summary>Takes the head, a forearm or a lower leg off the ragdoll, when that is where the killing hit landed.</summary>
    public void CreateLimbs(Bone bone, BoneInfo ragdoll)
    {
        int? pool = bone switch
        {
            Bone.Head => HeadPool,
            Bone.LeftElbow or Bone.RightElbow => ArmPool,
            Bone.LeftKnee or Bone.RightKnee => LegPool,
            _ => null,
        };
        if (pool == null)
        {
            return;
        }

        var joint = ragdoll.bones[(int)bone];
        ragdoll.Sever(bone);
        if (gameScene.GetLimbs(pool.Value) is { } limb)
        {
            limb.Position = joint.Position;
            limb.Rotation = joint.Rotation;

            var away = AwayFromShot(joint.Position);
            var body = limb.Require<RigidBody>();
            body.AddImpulse(away * LimbThrow + Vector3.Up * LimbLift);
            body.AngularVelocity = Vector3.Cross(away, Vector3.Up) * LimbTumble;
        }
    }

    /// <summary>The way the killing shot went, along the ground; from the player when it came from no direction.</summary>
    Vector3 AwayFromShot(Vector3 point)
    {
        var away = lastDP?.hitDir.Flat.Unit ?? Vector3.Zero;
        return away != Vector3.Zero ? away : (point - gameScene.GetPlayer().GetTransform().Position).Flat.Unit;
    }

    /// <summary>Takes the enemy out of the battle with no drop, kill or ragdoll.</summary>
    public virtual void RemoveImmediatelyWithCallBack()
    {
        TellSpawner();
        LeaveBattle();
    }

    public void OnEscaped()
    {
        LeaveBattle();
        gameScene.CheckEnemyEscapedOrReachPathEnd();
    }

    /// <summary>How the elites and bosses begin to die.</summary>
    protected void Collapse()
    {
        OnDieDropItems();
        OnEnemyAttackBoxDisable();
        nav.Enabled = false;
        foreach (var eye in attr.redEye)
        {
            eye.Owner.SetActive(false);
        }

        FillHpBar(0);
        attr.hpGameObject.SetActive(false);
        PlayDeadAudio();
    }

    protected void ReportKill(bool headShot) => gameScene.DoKillEnemy(enemyType, lastHurtWeapon, headShot, keyEnemy);

    protected void TellSpawner()
    {
        deadTime = Clock.Time;
        var callback = dieCallBack;
        dieCallBack = null;
        callback?.Invoke(name);
    }

    protected void RemoveCorpseWhenDue()
    {
        if (SecondsDead > CorpseSeconds)
        {
            LeaveBattle();
        }
    }

    protected void LeaveBattle()
    {
        if (HasLeftBattle)
        {
            return;
        }

        HasLeftBattle = true;
        gameScene.GetEnemies().Remove(enemyObject.Name);
        ResetBoneNames();
        ReleaseLink();
        SetVisible(true);
        nav.Enabled = false;
        enemyObject.SetActive(false);
        GameAudioManager.Instance.RemoveAudioPlayer(audio.SetAudioVolum);
    }
}
