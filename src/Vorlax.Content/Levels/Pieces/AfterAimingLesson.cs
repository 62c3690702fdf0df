namespace Vorlax.Content.Levels;

/// <summary>Keeps a wave's volume shut during the aiming lesson, which roots a new player to the spot for as long as it takes.</summary>
internal sealed class AfterAimingLesson : Component
{
    /// <summary>The lesson opens only as its mission starts, so the plot that leads up to it must be over too.</summary>
    private static bool IsFreeToMove => GameApp.GetInstance().GetGameScene() is { sceneMissions.CurMission: not null } battle
        && !battle.GetGamePlotState() && battle.GetPlayer().InputController.EnableMoveInput;

    protected override void OnEnable()
    {
        // The volume is also on while the scene loads, when it is the spawner's to arm.
        if (GlobalData.Instance.FirstShoot > 0 && GameApp.GetInstance().GetGameScene() is { HasStarted: true })
        {
            Owner.Require<Collider>().Enabled = false;
            StartRoutine(Open());
        }
    }

    private IEnumerator<Wait> Open()
    {
        while (!IsFreeToMove)
        {
            yield return Wait.NextFrame;
        }

        Owner.Require<Collider>().Enabled = true;
    }
}
