namespace Vorlax;

/// <summary>The driver of a networked battle scene. It starts by itself, without a title screen.</summary>
public class GameScriptMultiplayer : Component
{
    protected override void OnStart()
    {
        Log.Info("start");
        var app = GameApp.GetInstance();
        app.Init();
        app.CreateScene(Scene.Name);
        app.AddMultiplayerComponents();
    }

    protected override void OnUpdate() => GameApp.GetInstance().Loop(Clock.DeltaTime);
}
