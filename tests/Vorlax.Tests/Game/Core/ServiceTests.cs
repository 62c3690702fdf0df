/*
 * Exercises the shared services that battles and pages lean on: singletons, object pools, timers,
 * lerps, messages, small helpers and audio. xUnit builds a new instance of the class for each
 * test, so the `game` field gives each one a fresh game, and `Dispose` shuts it down. Time moves
 * only when a test steps or runs that game, which is why the order of calls and the seconds
 * between them matter.
 */
namespace Vorlax.Tests.Core;

public sealed class ServiceTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty(catalog =>
    {
        // `SelfSeeker` is built from a template under its own name, and "Spark" is an empty object
        // for the pools to copy.
        catalog.AddTemplate(nameof(SelfSeeker), root => root.Add<SelfSeeker>());
        catalog.AddTemplate("Spark", _ => { });
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_service_is_made_once_outlives_scenes_and_can_be_made_again_only_if_dismissed()
    {
        var first = SelfSeeker.Instance;
        LoadAnotherScene();
        Assert.Same(first, SelfSeeker.Instance);
        // `Found` was read from `Instance` inside `OnCreate`, so the instance must already be
        // known by then, or the lookup would make a second one or come back empty.
        Assert.Same(first, first.Found);
        Assert.Equal("(singleton) SelfSeeker", first.Owner.Name);

        SelfSeeker.DestorySingleton();
        Assert.NotSame(first, SelfSeeker.Instance);

        // A service placed in a scene by hand is taken as the instance but goes with its scene,
        // and asking again then gives null instead of a new one.
        var placed = new SceneObject("Placed").Add<GlobalMessage>();
        Assert.Same(placed, GlobalMessage.Instance);
        LoadAnotherScene();
        Assert.Null(GlobalMessage.Instance);
    }

    /// <summary>
    /// The pool starts with 2 objects that live 1.5 seconds. `ShowObject` won't grow it, so the
    /// third call gives null, while `CreateObject` adds a third object at 1 second. At 1.6 seconds
    /// `AutoDestruct` retires the first two and spares the third, which is only 0.6 old.
    /// </summary>
    [Fact]
    public void A_pool_grows_only_when_asked_to_create_and_takes_instances_back_after_their_life()
    {
        var pool = new ObjectPool();
        pool.Init("Sparks", Assets.Require<Template>("Spark"), 2, 1.5f);
        // `ToList` makes the three calls happen now; a lazy query would run them only when the
        // results are read.
        var shown = Enumerable.Range(0, 3).Select(_ => pool.ShowObject(Vector3.One, Quaternion.Identity)).ToList();
        game.Run(1);
        var grown = pool.CreateObject(Vector3.One, Vector3.Right);
        game.Run(0.6f);
        pool.AutoDestruct();

        Assert.Null(shown[2]);
        Assert.Equal([false, false, true], Scene.Find("Sparks")!.Children.Select(spark => spark.ActiveSelf));
        Assert.Equal(1, grown.Forward.X, 0.001f);
        Assert.Same(shown[0], pool.CreateObject(Vector3.Zero, Quaternion.Identity));
    }

    /// <summary>
    /// Requests made before the template has loaded wait in line and each get an object of their
    /// own. Once it is there, the callback runs inside the call and an inactive object is reused.
    /// </summary>
    [Fact]
    public void An_async_pool_answers_late_until_it_has_its_template()
    {
        var pool = AsyncPool.Init("Sparks", "Spark");
        var delivered = new List<SceneObject>();
        pool.CreateObject(Vector3.Zero, Quaternion.Identity, delivered.Add);
        pool.CreateObject(Vector3.Zero, Quaternion.Identity, delivered.Add);
        Assert.Empty(delivered);

        game.Step(2);
        delivered[1].SetActive(false);
        pool.CreateObject(Vector3.One, Quaternion.Identity, delivered.Add);
        Assert.NotSame(delivered[0], delivered[1]);
        Assert.Same(delivered[1], delivered[2]);
    }

    [Fact]
    public void Timers_follow_the_game_clock_and_fire_once_however_long_the_frame()
    {
        int fired = 0;
        bool runs = false;
        var scheduler = new TimeScheduler(2, () => fired++, () => runs);
        scheduler.DoUpdate(5);
        runs = true;
        scheduler.DoUpdate(5);
        // Five seconds hold two intervals of 2, yet it fires once and `counter` is back at 2: the
        // surplus is dropped. The first five seconds, with the condition false, counted for
        // nothing.
        Assert.Equal((1, 2f), (fired, scheduler.counter));

        var timer = new Timer();
        Assert.False(timer.Ready());
        timer.SetTimer(1, doAtStart: true);
        Assert.True(timer.Ready());
        timer.Do();
        // With the clock's scale at 0, two seconds of running add nothing to the timer's one
        // second.
        Clock.Scale = 0;
        game.Run(2);
        Assert.False(timer.Ready());
        Clock.Scale = 1;
        game.Run(1.1f);
        Assert.True(timer.Ready());
    }

    /// <summary>
    /// The wait is 1 second, so nothing moves at 0.9, and by 1.9 every case is over. The end value
    /// is compared exactly, in both directions, and a length of 0 must land on it too. `DoLerp`
    /// goes on being called after the end without a second callback.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.7f, 0.5f)]
    [InlineData(0.7f, 0.1f, 0.5f)]
    [InlineData(3, 9, 0)]
    public void A_lerp_waits_lands_exactly_and_calls_back_once(float from, float to, float seconds)
    {
        int calls = 0;
        var lerp = new LerpClass(from);
        game.Stepped += () => lerp.DoLerp();
        lerp.Start(to, seconds, 1, () => calls++);
        game.Run(0.9f);
        Assert.Equal(from, lerp.curValue);

        game.Run(1);
        Assert.Equal((to, 1, false), (lerp.curValue, calls, lerp.canStart));
    }

    [Fact]
    public void Messages_reach_their_handlers_in_order_and_as_often_as_each_is_registered()
    {
        List<string> heard = [];
        var (first, second) = (new Listener("first", heard), new Listener("second", heard));
        Array.ForEach([first, second, first, first], GlobalMessage.Instance.RegisterMessageHandler);
        // Removal takes out one registration, the earliest, so the two later ones of `first` still
        // follow `second`.
        GlobalMessage.Instance.RemoveMessageHandler(first);

        GlobalMessage.Instance.SendGlobalMessage(MessageType.SniperHeadShot);

        Assert.Equal(["second", "first", "first"], heard);
    }

    [Fact]
    public void Small_helpers_cut_count_and_curve()
    {
        // Digits are cut, not rounded, and the point uses up one of the places: 5 gives 123.4.
        // Digits before the point stay even when the count is 1.
        Assert.Equal([123.4f, 123, 0],
            new[] { (123.456789f, 5), (123.9f, 1), (0.5f, 1) }.Select(c => ZombieMath.Math.SignificantFigures(c.Item1, c.Item2)));
        // Numbers outside 1 to 3999 give "-1".
        Assert.Equal(["-1", "XIV", "MMMCMXCIX", "-1"], new[] { 0, 14, 3999, 4000 }.Select(ArabitToRoman.Exchange));
        // At 0.5 the weights are 1/4, 1/2 and 1/4, so x = 1 + 1 and y = 2.
        Assert.Equal(new Vector3(2, 2, 0), new ThreePointBezier(Vector3.Zero, new(2, 4, 0), new(4, 0, 0)).GetPointAtTime(0.5f));
        // Hours run past 24 instead of turning into days.
        Assert.Equal("25:01:01", GameTimeManager.ConvertToString(90061));
    }

    [Fact]
    public void Battle_sounds_reuse_idle_speakers_and_follow_the_switch()
    {
        var audio = GameAudioManager.Instance;
        var clip = new SoundClip("Two seconds", 2, () => []);
        var voice = new SceneObject("Audio").AddChild("Hurt").Add(new Speaker { Clip = clip, PlayOnEnable = false });
        var player = new AudioPlayer();
        player.AddAudio(voice.Owner.Parent, "Hurt");
        var gone = new AudioPlayer();
        var goneVoice = new SceneObject("Gone").AddChild("Hurt").Add(new Speaker { Clip = clip, PlayOnEnable = false });
        gone.AddAudio(goneVoice.Owner.Parent, "Hurt");
        // This new delegate equals the registered one because both name the same method on the
        // same object.
        audio.RemoveAudioPlayer(gone.SetAudioVolum);
        var (first, second) = (audio.PlaySoundInGame(clip), audio.PlaySoundInGame(clip, loop: true));
        // After 2.1 seconds the two-second clip is over and its speaker is free again, while the
        // looping one is still busy.
        game.Run(2.1f);

        Assert.Equal("AudioSource_02", second!.Owner.Name);
        Assert.Same(first, audio.PlaySoundInGame(clip));

        // The second call comes while the clip plays and must not restart it: silence at 2.1
        // seconds shows that it ended on its first schedule.
        player.PlayAudio("Hurt");
        game.Run(1.5f);
        player.PlayAudio("Hurt");
        game.Run(0.6f);
        Assert.False(voice.IsPlaying);

        audio.GameSound = false;
        Assert.Equal((0f, 1f), (voice.Volume, goneVoice.Volume));
        Assert.Null(audio.PlaySoundInGame(clip));
    }

    [Fact]
    public void Music_switched_on_after_a_silent_start_plays_what_the_scene_asked_for()
    {
        // Stored before the audio manager is first used here, so that it starts with music off.
        // The tune asked for meanwhile must be remembered.
        SaveStore.SetInt(GlobalData.MusicSaveKey, 0);
        var audio = GameAudioManager.Instance;
        audio.PlayMusic(audio.SnipeBG);
        Assert.False(audio.MusicSource.IsPlaying);

        audio.GameMusic = true;
        audio.PlaySceneMusic();
        Assert.Equal((true, audio.SnipeBG), (audio.MusicSource.IsPlaying, audio.MusicSource.Clip));
    }

    /// <summary>
    /// Steps two frames after asking for the load, so the old scene is gone before the caller looks
    /// at what survived.
    /// </summary>
    private void LoadAnotherScene()
    {
        Scene.Load(LoadingPage.LoadingScene);
        game.Step(2);
    }

    private sealed class Listener(string name, List<string> heard) : IMessageHandler
    {
        public void HandleMessage(MessageType type) => heard.Add(name);
    }

    private sealed class SelfSeeker : Singleton<SelfSeeker>
    {
        public SelfSeeker? Found { get; private set; }

        protected override void OnCreate() => Found = Instance;
    }
}
