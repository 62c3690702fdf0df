/*
 * Stages short scenes with the player and lays the frames of each out on one sheet. An exhibit
 * starts its own game on the range or in a level, wraps it in a Strip, and then alternates input
 * with waits, each wait ending in a frame. Range scenes follow a fixed script, while the level
 * scenes let an AutoPlayer play until a condition holds. The waits are game time that adds up, so
 * changing one shifts every later frame of that scene.
 */
namespace Vorlax.Playtest;

/// <summary>The player at work, as strips of frames from real battles played with keys and mouse.</summary>
internal sealed class PlayerSection : IGallerySection
{
    private const int StreetLevel = 5;
    private const int SniperLevel = 6;
    private const int CannonLevel = 59;

    public string Name => "player";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. new[] { ("M4", 1001), ("DE", 1002), ("SPAS12", 1003), ("AWP", 1002), ("M32", 1001), ("M60", 1003) }
            .Select(pair => new Exhibit("handling_" + pair.Item1, () => Handling(pair.Item1, pair.Item2))),
        .. PropNames().Select((name, i) => new Exhibit("prop_" + name, () => Prop(ItemIds.Medkit + i))),
        new("shooting", Shooting),
        .. new[] { 1001, 1002, 1003 }.Select(role => new Exhibit($"actions_{role}", () => Actions(role))),
        new("adrenaline_in_a_fight", AdrenalineInAFight),
        new("sniper", Sniping),
        new("cannon", AtTheCannon),
    ];

    /// <summary>
    /// The order matters: a name's index is added to ItemIds.Medkit to get the prop's id, so
    /// adrenaline is Medkit + 1.
    /// </summary>
    private static string[] PropNames() => ["medkit", "adrenaline", "grenade", "landmine", "turret", "decoy"];

    /// <summary>Seen from the side: at rest, running, firing level, up and down, reloading and changing guns.</summary>
    private static Texture Handling(string gun, int role)
    {
        using var game = TestGame.OnRange(gun, () =>
        {
            PlayerDataManager.Player.Role = role;
            // A second gun, for the change with Tab at the end to have something to change to.
            TestGame.Carry(EquipmentPosition.Weapon2, "M1911");
        });
        var strip = new Strip(game, 320, 360);
        WatchFromTheSide(game);
        strip.After(0.1f);
        game.Hold(Key.W);
        strip.After(0.5f);
        game.Release(Key.W);
        // The turns add up, so the shots go out at pitches of 0, 30 and -35, and the 35 after the
        // loop brings the aim back to level for the reload.
        foreach (float pitch in new[] { 0, 30, -65 })
        {
            game.Turn(0, pitch);
            game.Shoot();
            game.Run(0.3f);
            // This second shot is the one in the picture, 0.02 s after it leaves; the 0.3 s before
            // it let the new aim settle.
            game.Shoot();
            strip.After(0.02f);
        }

        game.Turn(0, 35);
        game.Press(Key.R);
        // Frames at 0.4, 0.7, 1.15 and 1.5 s after the key.
        strip.After(0.4f, 0.3f, 0.45f, 0.35f);
        // However long this gun takes, Tab waits until the player has left the reloading state.
        game.RunUntil(() => game.Player.GetState() != Player.CHARGER_STATE);
        game.Press(Key.Tab);
        strip.After(0.2f, 0.15f, 0.5f);
        return strip.Sheet(6);
    }

    private static Texture Shooting()
    {
        using var game = TestGame.OnRange();
        var strip = new Strip(game, 960, 540);
        var target = game.AddTarget(7);
        strip.After(0.1f);
        game.AimAt(target);
        game.Shoot();
        game.Shoot();
        strip.After(0.02f);
        game.Turn(20, -14);
        // Held to the end, so the third shot and the reload are both seen on the move.
        game.Hold(Key.A);
        game.Run(0.4f);
        game.Shoot();
        strip.After(0.03f);
        game.Press(Key.R);
        strip.After(0.7f);
        return strip.Sheet(2);
    }

    private static Texture Prop(int id)
    {
        using var game = TestGame.OnRange(prepare: () => TestGame.CarryProp(id));
        var strip = new Strip(game, 640, 360);
        for (int i = -1; i <= 1; i++)
        {
            // Three chasers, at 9, 10 and 11 m and 1.2 m apart sideways.
            game.AddTarget(10 + i, aside: i * 1.2f, health: 120, chases: true);
        }

        game.Turn(0, -10);
        game.Press(Key.D1);
        strip.After(0.3f, 0.4f);
        game.Hold(Key.S);
        strip.After(0.5f, 0.6f);
        game.Release(Key.S);
        // Only a lone explosive in the pool is waited for, up to 15 s, until its body is switched
        // off; the next frame then falls 0.12 s after that. Other props go straight on.
        if (GamePropManager.Instance.PropPool is [var only] && only.OrNull() is ExplosiveProp bomb)
        {
            game.TryRunUntil(() => !bomb.Body.ActiveSelf, 15);
        }

        strip.After(0.12f, 0.5f);
        return strip.Sheet(3);
    }

    private static Texture AdrenalineInAFight()
    {
        using var game = TestGame.InLevel(StreetLevel, prepare: () => TestGame.CarryProp(ItemIds.Medkit + 1));
        var strip = new Strip(game, 960, 540);
        // The distance is squared, so this waits for at least three enemies within 10 m.
        new AutoPlayer(game).PlayUntil(() => game.Battle.GetEnemies().Values.Count(enemy => enemy.SqrDistanceFromPlayer < 100) > 2);
        // A wait of 0 takes the moment itself, as the picture to compare with the one after the
        // key.
        strip.After(0);
        game.Press(Key.D1);
        strip.After(0.2f);
        return strip.Sheet(2);
    }

    /// <summary>A throw, a placement, a strike, a flinch, a death and a revive.</summary>
    private static Texture Actions(int role)
    {
        using var game = TestGame.OnRange(prepare: () => PlayerDataManager.Player.Role = role);
        var strip = new Strip(game, 240, 270);
        WatchFromTheSide(game);
        foreach (int prop in new[] { ItemIds.Grenade, ItemIds.Grenade + 1 })
        {
            // The actions are called on the player directly, so no prop has to be carried or key
            // pressed. The second of running after each one keeps it out of the next one's frames.
            game.Player.DoSkill(prop);
            strip.After(0.25f, 0.25f);
            game.Run(1);
        }

        game.Player.DoQTE();
        strip.After(0.25f, 0.2f);
        game.Run(1);
        game.Player.OnHit(5, true, AttackType.BOMB);
        strip.After(0.1f);
        game.Run(1);
        // The heavy hit is there to kill, since the revive below needs a dead player.
        game.Player.OnHit(100, true, AttackType.BOMB);
        strip.After(0.4f, 1.5f);
        game.Battle.Revive();
        strip.After(0.5f, 0.5f, 1.5f);
        return strip.Sheet(6);
    }

    private static void WatchFromTheSide(TestGame game)
    {
        var body = game.Player.GetTransform();
        // Hung from the player's body, so it keeps beside him as he runs.
        Studio.AddCamera(body.ToWorld(new Vector3(2.7f, 1.6f, 1.9f)), body.ToWorld(new Vector3(0, 1.05f, 0.25f))).Owner.SetParent(body);
        // Hides the interface, which would cover much of such small frames.
        UiManager.Instance.UiCamera.Owner.Add(new UiGroup { Alpha = 0 });
    }

    private static Texture Sniping()
    {
        using var game = TestGame.InLevel(SniperLevel);
        var strip = new Strip(game, 640, 360);
        strip.After(0.4f);
        game.Press(Key.Enter);
        strip.After(0.5f);
        game.TurnWheel(2);
        strip.After(0.12f);
        var player = new AutoPlayer(game);
        // Stops at the first shot, so the next two frames show what follows it.
        player.PlayUntil(() => game.Gun.GetLastShootTime() > 0);
        strip.After(0.04f, 0.45f);
        player.PlayUntil(() => game.Battle.PlayingState == PlayingState.WaitForEnd);
        // Seven frames over nearly 3 s from the moment the fight is decided, close together at
        // first.
        strip.After(0.02f, 0.3f, 0.4f, 0.7f, 0.6f, 0.45f, 0.4f);
        return strip.Sheet(3);
    }

    private static Texture AtTheCannon()
    {
        using var game = TestGame.InLevel(CannonLevel);
        var strip = new Strip(game, 960, 540);
        var player = new AutoPlayer(game);
        player.PlayUntil(() => game.Battle.PlayingMode == GamePlayingMode.Cannon && game.Battle.PlayingState == PlayingState.GamePlaying);
        strip.After(0.1f);
        // Frames at 2, 6 and 10 kills, which with the opening one fill two rows of two. Testing
        // for at least that many copes with several kills in one step.
        for (int kills = 2; kills < 14; kills += 4)
        {
            player.PlayUntil(() => game.Battle.PlayerKill >= kills);
            strip.After(0);
        }

        return strip.Sheet(2);
    }

    /// <summary>
    /// Collects the frames of one game. The screen size is set once, before the first frame,
    /// because the sheet takes the size of its first picture for all of them; at least one frame
    /// must be taken before Sheet is called.
    /// </summary>
    private sealed class Strip
    {
        private readonly TestGame game;
        private readonly List<Texture> frames = [];

        public Strip(TestGame game, int width, int height)
        {
            this.game = game;
            game.World.ScreenSize = new Vector2(width, height);
        }

        /// <summary>Takes a frame after each of these waits.</summary>
        public void After(params float[] waits)
        {
            foreach (float seconds in waits)
            {
                game.Run(seconds);
                frames.Add(Studio.Take());
            }
        }

        public Texture Sheet(int columns) => Studio.Sheet(frames, columns);
    }
}
