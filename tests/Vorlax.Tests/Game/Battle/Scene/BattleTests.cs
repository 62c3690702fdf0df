/*
 * Checks battle-wide effects in small yard levels or an empty scene: blasts, bullet time, hit
 * blood, trains, exploding boxes, pick-ups, story clips and camera sway. Most tests place enemies
 * or build scene objects by hand, trigger one effect and run the game just long enough for it to
 * show. Local functions build the objects that a test needs more than once. Several tests press
 * Escape to show which effects go on in a pause and which stop.
 */
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Game.Battle;

public class BattleTests
{
    [Fact]
    public void A_blast_that_spares_elites_kills_the_rest_within_its_radius_and_credits_nobody()
    {
        using var game = TestGame.InYard(level => level.Lurking("Market", Wave(2, E_MAN1), Wave(1, E_BUTCHER))
            .Lurking("Alley", Wave(1, E_FAT1)).Roam());
        game.Battle.Bomb2Enemies(float.PositiveInfinity, TestGame.Yard["Market"].Position, 400, 12, WeaponType.NoGun, containsElite: false);
        game.Run(0.5f);
        // The butcher is spared as an elite, and the fat one because it stands in the Alley, out
        // of reach. Sorting makes the result independent of the order in which enemies are stored.
        Assert.Equal([E_FAT1, E_BUTCHER], game.Battle.GetEnemies()
            .Values.Where(enemy => enemy.HP == enemy.MaxHp).Select(enemy => enemy.EnemyType).Order());
        // The blast was made with NoGun, and its two kills are not added to the player's count.
        Assert.Equal((2, 0), (game.Battle.GetAllEnemiesCount(), game.Battle.PlayerKill));
    }

    /// <summary>
    /// Every drum removes itself from the list while the blast is going through it. A plain forward
    /// walk over three would take the first, skip the second and take the third, leaving one
    /// behind.
    /// </summary>
    [Fact]
    public void A_blast_brings_down_every_drum_in_flight_though_each_takes_itself_off_the_list()
    {
        using var game = TestGame.InYard(level => level.Roam());
        var sky = Vector3.Up * 10;
        for (int i = 0; i < 3; i++)
        {
            Assets.Require<Template>(BossOilDrum.TemplatePath).Instantiate(sky, Quaternion.Identity).Require<BossOilDrum>()
                .Init(Vector3.Forward * 30, 5, 2, 1, new SceneObject("Warning"), Camera.Main!);
        }

        game.Battle.Bomb2Enemies(float.PositiveInfinity, sky, 400, 1, WeaponType.GrenadeRifle, containsElite: true);
        Assert.Empty(game.Battle.allBossOilDrums);
    }

    [Fact]
    public void A_story_clip_starts_other_animators_and_effects_and_ignores_one_that_is_not_there()
    {
        using var game = TestGame.Empty();
        var door = new SceneObject("Door");
        door.AddChild("Leaf");
        // The empty clip comes first and is what plays at the start, so the leaf stays at height 0
        // until something asks for Open, which lifts it to 1 straight away.
        var hinge = door.Add(new Animator
        {
            Controller = AnimatorController.Of(Clip.Empty(1), new ClipBuilder("Open", 1).Move("Leaf", (0, Vector3.Up)).Build()),
        });
        // Doesn't start by itself, so only the story clip's event can bring it to life.
        var smoke = door.Add(new ParticleEmitter { PlayOnEnable = false, Loop = true, Rate = 10 });
        var story = new SceneObject("Story");
        story.Add(new StoryAnimatorKeyFrameListener { aniInfo = [new AnimatorInfo(0, hinge, "Open")] });
        story.Add(new StoryCGAnimatorListener { CGParticles = story.Add(new StoryCGParticles { allParticles = [smoke] }) });
        // The event at 0.2 asks for effect 7 in a list of one and must pass without harm. The two
        // at 0.5 use index 0, which exists.
        story.Add(new Animator
        {
            Controller = AnimatorController.Of(new ClipBuilder("Story", 1)
                .Event(0.2f, "PlayParticle", 7).Event(0.5f, "PlayParticle", 0).Event(0.5f, "DoControlAnimator", 0).Build()),
        });

        // Stops between the two moments, at 0.4. The next run reaches 0.7.
        game.Run(0.4f);
        Assert.Equal((false, 0), (smoke.IsAlive, door.Children[0].Position.Y));
        game.Run(0.3f);
        Assert.Equal((true, 1), (smoke.IsAlive, door.Children[0].Position.Y));
    }

    [Fact]
    public void Bullet_time_slows_enemies_and_drains_the_picture_until_it_runs_out_even_in_a_pause()
    {
        using var game = TestGame.InYard(level => level.Lurking("Market", Wave(1, E_MAN1)).Roam());
        var zombie = game.Battle.GetEnemies().Values.Single().GetTransform().Require<Animator>();
        game.Battle.DoBulletTime(10);
        // The later call wins although it is shorter: the effect ends after 2 seconds, not 10.
        game.Battle.DoBulletTime(2);
        Assert.Equal((0.5f, 0.3f), (zombie.Speed, Camera.Main!.Saturation));

        game.Press(Key.Escape);
        // The game is paused by now, yet the time still runs out, so speed and colour must be back
        // to 1.
        game.Run(2.1f);
        Assert.Equal((1, 1), (zombie.Speed, Camera.Main!.Saturation));
    }

    [Fact]
    public void The_eleventh_hit_blood_is_dropped_until_an_earlier_one_has_dried()
    {
        using var game = TestGame.InYard(level => level.Roam());
        // Counts the calls that gave back an effect. A null means that the call was dropped.
        int Shown(int hits) => Enumerable.Range(0, hits).Count(_ => game.Battle.ShowHitBlood(Vector3.Zero, Quaternion.Identity) != null);
        Assert.Equal(10, Shown(11));
        // After 1.6 seconds earlier stains have dried and given up their places, so three new ones
        // fit.
        game.Run(1.6f);
        Assert.Equal(3, Shown(3));
    }

    [Fact]
    public void The_track_kills_player_and_enemies_but_not_during_a_pause()
    {
        using var game = TestGame.InYard(level => level.Lurking("Market", Wave(1, E_BUTCHER)).Roam());
        // Drops a train onto the given spot, leaves it there for 0.2 seconds and removes it, so
        // that each call hits only what stands there.
        void RunOver(Vector3 position)
        {
            var train = new SceneObject("Train") { Position = position + Vector3.Up };
            train.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2) });
            train.Add<SceneSubway>();
            game.Run(0.2f);
            train.Destroy();
        }

        var butcher = game.Battle.GetEnemies().Values.Single();
        var player = game.Battle.GetPlayer();
        game.Press(Key.Escape);
        RunOver(butcher.GetPosition());
        Assert.Equal(butcher.MaxHp, butcher.HP);

        // The same key ends the pause. The butcher then dies in the same place where the paused
        // train left it unhurt.
        game.Press(Key.Escape);
        game.Run(0.5f);
        RunOver(butcher.GetPosition());
        Assert.True(butcher.HP <= 0);
        // The player comes last, since this death ends the battle.
        RunOver(player.GetTransform().Position);
        Assert.Equal(PlayingState.GameLose, game.Battle.PlayingState);
    }

    [Fact]
    public void A_box_blows_up_when_shot_to_pieces_or_thrown_at_something_and_takes_its_neighbours_along()
    {
        using var game = TestGame.InYard(level => level.Lurking("Market", Wave(1, E_MAN1)).Lurking("Crossroads", Wave(1, E_FAT1)).Roam());
        Enemy[] zombies = [.. game.Battle.GetEnemies().Values];
        WoodBoxScript Box(Vector3 position)
        {
            var box = new SceneObject("Box") { Position = position, Layer = PhysicsLayer.WOODBOX };
            box.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.4f) });
            return box.Add(new WoodBoxScript { explodeRadius = 3 });
        }

        // Two away from the zombie and within the radius of 3, so the explosion will reach it.
        var shot = Box(zombies[0].GetPosition() + Vector3.Right * 2);
        // The box holds out for 10 points: after 9 it is still whole, and one more sets it off.
        shot.OnHit(9);
        Assert.True(zombies[0].HP > 0);
        shot.OnHit(1);
        // A destroyed box compares equal to null, although the variable was never cleared.
        Assert.True(zombies[0].HP <= 0 && shot == null);

        // Starts more than 6 away, beyond its own blast radius, so the zombie dies only if the box
        // explodes near the end of its flight.
        Box(zombies[1].GetPosition() + new Vector3(6, 2, 0)).InitBezier(zombies[1].GetPosition() + Vector3.Up, 10);
        game.Run(1.5f);
        Assert.True(zombies[1].HP <= 0);
    }

    [Fact]
    public void Placed_pick_ups_and_switches_answer_the_player_once()
    {
        using var game = TestGame.InYard(level => level.Roam());
        var avatar = game.Battle.GetPlayer().GetTransform();
        // Builds a trigger ball on the player's line of walk, so that holding W leads straight
        // through it.
        SceneObject Ahead(float metres)
        {
            var thing = new SceneObject("Thing") { Position = avatar.Position + avatar.Forward * metres };
            thing.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });
            return thing;
        }

        var item = Ahead(3).Add(new ItemScript { moveSpeed = 2 });
        Collider gate = new SceneObject("Gate").Add(new BoxCollider { Enabled = false });
        Ahead(5).Add(new ColliderSwitcher { allColliders = [gate] });
        game.Run(2);
        // The item has risen to hover between 1 and 1.2, and the gate is still off because nobody
        // has touched the switch.
        Assert.InRange(item.Owner.Position.Y, 1, 1.2f);
        Assert.False(gate.Enabled);

        game.Hold(Key.W);
        game.Run(2);
        // Walking on collects the item at 3, which destroys it, and the switch at 5 turns the
        // gate's collider on.
        Assert.True(item == null && gate.Enabled);
    }

    [Fact]
    public void A_train_s_camera_sways()
    {
        // Each curve has a single key and therefore a constant value, so the sway can be checked
        // at any moment.
        using var game = TestGame.InYard(level => level
            .With(root => root.Add(new SubwayCameraShaker { xPositionOffset = new Curve((0, 0.2f)), zRotationOffset = new Curve((0, 3)) }))
            .Roam());
        game.Run(1);
        Assert.Equal(3, Camera.Main!.Owner.EulerAngles.Z, 0.1f);
        // The shake is added to the normal following: the camera must still be near the player,
        // not left at the bare offset.
        Assert.InRange(Vector3.Distance(Camera.Main.Owner.Position, game.Battle.GetPlayer().GetTransform().Position), 1, 5);
    }
}
