namespace Vorlax;

/// <summary>What the four tabs of the arsenal share. A panel does all its setting up each time it is switched on.</summary>
public abstract class ArsenalPanel : Component
{
    /// <summary>The burst of light on a button that has just been paid.</summary>
    public SceneObject? curEffect;
    public TweenPlayer? effectAni;
    public SceneObject RightAnchor = null!;

    /// <summary>The tutorial overlay, while this panel's guide runs.</summary>
    protected UITeachPage? curTeachPage;

    protected static UiManager Manager => UiManager.Instance;

    protected static GlobalData Global => GlobalData.Instance;

    protected static GameAudioManager Audio => GameAudioManager.Instance;

    protected static PlayerData Profile => PlayerDataManager.Player;

    public virtual void CloseEffect() => curEffect.OrNull()?.SetActive(false);

    /// <summary>Plays the click effect on an object, or with none where it lies.</summary>
    public void SetEffectOnclick(SceneObject? trans)
    {
        if (curEffect == null)
        {
            return;
        }

        if (trans != null)
        {
            curEffect.SetParent(trans, keepWorldPose: false);
            curEffect.LocalPosition = Vector3.Zero;
        }

        curEffect.SetActive(true);
        effectAni.OrNull()?.Restart();
    }

    protected static void PlayConfirm() => Audio.PlaySound(Audio.ConfirmClip);

    /// <summary>Opens the tutorial overlay on a step that begins with a sample cell.</summary>
    protected UITeachPage OpenGuide(TeachUIType step)
    {
        curTeachPage = Manager.ShowPage<UITeachPage>(PageName.UITeachPage);
        curTeachPage.type = step;
        curTeachPage.RefreshPage();
        return curTeachPage;
    }

    /// <summary>Lays the overlay's sample cell over a real one. The copied button stays hidden until the sample is clicked.</summary>
    protected static void PointGuideAt(UITeachPage guide, SceneObject cell)
    {
        guide.HideCopy();
        guide.EffectObj.SetActive(false);
        guide.BootomPos.SetActive(true);
        guide.BootomPos.Position = cell.Position;
        guide.GuideGo.Position = cell.Position;
    }

    protected void CloseGuide()
    {
        curTeachPage.OrNull()?.DropCopy();
        Manager.SetTopEnable(true, true);
        curTeachPage.OrNull()?.Close();
        curTeachPage = null;
    }
}
