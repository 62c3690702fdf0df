namespace Vorlax;

/// <summary>Short cuts for things that exist only inside a battle: guns, props, cameras.</summary>
internal static class RunningBattle
{
    public static GameScene? SceneOrNone => GameApp.GetInstance().GetGameScene();

    public static ResourceConfigScript Effects => GameApp.GetInstance().GetResourceConfig();

    public static InGamePage? Hud => SceneOrNone?.GameUI as InGamePage;

    public static void Play(GlobalEffect effect) => GameAudioManager.Instance.PlayGlobalEffect(effect);

    public static Speaker? Play(SoundClip? clip, bool loop = false) => GameAudioManager.Instance.PlaySoundInGame(clip, loop);

    /// <summary>A sound that happens somewhere: it fades with distance and pans.</summary>
    public static void Play(GlobalEffect effect, Vector3 at) => GameAudioManager.Instance.PlayGlobalEffect(effect, at);

    public static Speaker? Play(SoundClip? clip, Vector3 at, bool loop = false) => GameAudioManager.Instance.PlaySoundInGame(clip, at, loop);

    extension(GameScene scene)
    {
        /// <summary>Input is read and guns fire: in play, and in the last moments before the level's end.</summary>
        public bool IsPlaying => scene.PlayingState is PlayingState.GamePlaying or PlayingState.WaitForEnd;
    }
}
