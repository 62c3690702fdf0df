/*
 * Describes one level as plain data plus a state that changes in play: GameState keeps these same
 * objects and opens or completes a level by writing to them.
 */
namespace Vorlax.Legacy;

public sealed class LevelCfg
{
    public int levelID;
    public string? desc;
    public string? mission;
    public int needFight;
    public int reward;
    public string? recommend;

    // One factor for each of the earlier enemy kinds.
    public float E_NORMAL;
    public float E_NV;
    public float E_PAPA;
    public float E_THROW;
    public float E_ZIBAO;
    public float E_GUNZI;
    public float E_DOG;

    public LevelState state;
}

public enum LevelState
{
    Lock,
    Open,
    Complete,
}
