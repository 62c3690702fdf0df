namespace DataCenter;

/// <summary>What worn equipment adds in battle. Speed, dodge and the defences are fractions.</summary>
public struct PlayerAttributeData(float attrHP, float moveSpeed, float attack, float dodge, float remoteDefense, float bombDefense)
{
    public float attrHP = attrHP;
    public float moveSpeed = moveSpeed;
    public float attack = attack;
    public float dodge = dodge;
    public float remoteDefense = remoteDefense;
    public float bombDefense = bombDefense;

    /// <summary>Replaces the bonus of one attribute by what a function makes of it. Melee defence has no effect in battle.</summary>
    internal void Adjust(EquipmentAttribute attribute, Func<float, float> adjust)
    {
        switch (attribute)
        {
            case EquipmentAttribute.HEALTH:
                attrHP = adjust(attrHP);
                break;
            case EquipmentAttribute.MOVE_SPEED:
                moveSpeed = adjust(moveSpeed);
                break;
            case EquipmentAttribute.ATTACK:
                attack = adjust(attack);
                break;
            case EquipmentAttribute.DODGE:
                dodge = adjust(dodge);
                break;
            case EquipmentAttribute.RANGED_DEFENSE:
                remoteDefense = adjust(remoteDefense);
                break;
            case EquipmentAttribute.EXPLODE_DEFENSE:
                bombDefense = adjust(bombDefense);
                break;
        }
    }
}
