namespace RacingMode;

public sealed class RacingSceneManager : Component
{
    public int ReviveTimes;
    public int KillZombies;

    public static RacingSceneManager? Instance => Scene.FindComponent<RacingSceneManager>();

    public void SetPause(bool pause) => Enabled = !pause;

    public void SetRevive() => ReviveTimes++;
}
