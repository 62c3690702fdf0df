using System.Xml.Linq;

namespace Vorlax.Legacy;

/// <summary>Reads the enemy waves of "config.xml".</summary>
public sealed class GameParametersXML
{
    /// <summary>Levels past the end of the file replay one of this many last ones.</summary>
    const int ReplayedLevels = 10;

    /// <summary>Loads a level, counted from 1. An enemy's "id" is the name or the number of its kind.</summary>
    public SpawnConfig Load(string? path, int levelNum)
    {
        Log.Info("Load");
        var document = new XDocument();
        if (path != null)
        {
            Log.Info("path not null");
            document = ConfigXml.Load(path);
        }

        var levels = document.Elements("Config").Elements("EnemySpawns").Elements("Level").ToList();
        if (levels.Count == 0 || levelNum < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(levelNum), levelNum, "There is no such level.");
        }

        int index = levels.Count < levelNum ? Rng.Int(Math.Max(0, levels.Count - ReplayedLevels), levels.Count) : levelNum - 1;
        Log.Info("levelNum" + index);
        return new SpawnConfig { Waves = [.. levels[index].Elements("Wave").Select(ReadWave)] };
    }

    static Wave ReadWave(XElement e) => new() { intermission = ReadPause(e), Rounds = [.. e.Elements("Round").Select(ReadRound)] };

    static Round ReadRound(XElement e) => new() { intermission = ReadPause(e), EnemyInfos = [.. e.Elements("Enemy").Select(ReadEnemy)] };

    static int ReadPause(XElement e) => ConfigXml.ParseInt(e.Required("intermission"));

    static EnemyInfo ReadEnemy(XElement e) => new()
    {
        EType = Enum.Parse<EnemyType>(e.Required("id")),
        Count = ConfigXml.ParseInt(e.Required("count")),
        From = e.Required("from") == "door" ? SpawnFromType.Door : SpawnFromType.Grave,
    };
}
