namespace Vorlax.Legacy;

/// <summary>A score for a leaderboard.</summary>
public sealed class ScoreInfo
{
    public string id = "com.vorlax.game.l1";
    public int score;
}
