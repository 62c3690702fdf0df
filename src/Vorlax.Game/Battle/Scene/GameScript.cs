namespace Vorlax;

/// <summary>Starts the battle of a level scene, drives its loop, and releases it when the scene goes away.</summary>
public class GameScript : Component
{
    /// <summary>Called by the loading page as soon as the scene has loaded.</summary>
    public void DoLoadScene(string sceneName)
    {
        var level = CheckpointDataManager.SelectCheckpoint;
        bool chosen = GameScene.IsChosenLevel(level);
        FadeAnimationScript.GetInstance().SetColor(Color.Black, chosen ? Texts.Get(level.Mission) : Scene.Name);

        var app = GameApp.GetInstance();
        app.Init();
        app.CreateScene(chosen ? sceneName : Scene.Name);
    }

    protected override void OnUpdate() => GameApp.GetInstance().Loop(Clock.DeltaTime);

    protected override void OnDestroy() => GameApp.GetInstance().ReleaseGameScene();
}
