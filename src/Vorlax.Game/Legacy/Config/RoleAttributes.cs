namespace Vorlax.Legacy;

/// <summary>An avatar's four attributes, each with its step, its maximum and the price of a step.</summary>
public sealed class RoleAttributes
{
    public AvatarType RoleName;
    public float attribute_1, attribute_1_add, attribute_1_max;
    public float attribute_2, attribute_2_add, attribute_2_max;
    public float attribute_3, attribute_3_add, attribute_3_max;
    public float attribute_4, attribute_4_add, attribute_4_max;
    public int attribute_1_price, attribute_2_price, attribute_3_price, attribute_4_price;
    public string? skill_desc;
    public int price;
}
