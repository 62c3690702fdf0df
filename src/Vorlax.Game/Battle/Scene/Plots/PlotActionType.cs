namespace Vorlax;

/// <summary>What a plot action does.</summary>
public enum PlotActionType
{
    /// <summary>Nothing.</summary>
    无,

    /// <summary>A character moves; only logged.</summary>
    角色移动,

    /// <summary>A character acts; does nothing.</summary>
    角色动作,

    /// <summary>A target acts; does nothing.</summary>
    目标动作,

    /// <summary>A sound.</summary>
    音效,

    /// <summary>An animation, or a camera cut.</summary>
    动画,

    /// <summary>A dialogue.</summary>
    对话,

    /// <summary>A particle effect.</summary>
    特效,

    /// <summary>Shows or hides an object, or hides every actor for a while.</summary>
    显隐,

    /// <summary>Wins the level.</summary>
    关卡结束,

    /// <summary>Mounts the cannon.</summary>
    切至炮台,

    /// <summary>The camera shake of an explosion.</summary>
    爆炸,

    /// <summary>Removes every enemy.</summary>
    移除场景怪物,

    /// <summary>Stops the running spawners.</summary>
    禁用触发器,

    /// <summary>Fast or slow motion.</summary>
    快_慢动作,
}
