namespace DataCenter;

/// <summary>One spoken line.</summary>
public sealed class DialogueData : IdRecord
{
    /// <summary>The group of dialogues; plots ask for 2.</summary>
    public int Type;

    /// <summary>The dialogue within its group.</summary>
    public int Tag;

    /// <summary>The line's place in the dialogue.</summary>
    public int Index;

    /// <summary>1 puts the speaker on the left, anything else on the right.</summary>
    public int Position;
    public string RoleIcon = "";
    public string RoleName = "";
    public string RoleModel = "";
    public string RoleAnimation = "";
    public string Content = "";
}
