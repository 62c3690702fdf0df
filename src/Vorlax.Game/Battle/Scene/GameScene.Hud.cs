/*
 * Hands requests from the battle's code on to the page behind GameUI, so that callers need to know
 * the battle alone. CreateSceneData sets that page, so nothing here may be called earlier.
 */
namespace Vorlax;

// What the battle passes on to its HUD.
public sealed partial class GameScene
{
    public void SetUIDisplayEvnt(UIDisplayEvnt id, params ReadOnlySpan<float> values) => GameUI.SetUIDisplayEvnt(id, values);

    /// <summary>
    /// The single value travels as a span of length one.
    /// </summary>
    public void SetFillBulletEvnt(UIDisplayEvnt id, float value) => SetUIDisplayEvnt(id, value);

    public void SetReloadProgressEnable(bool enable, bool isCircle) => GameUI.SetProgressEnable(enable, isCircle);

    public void SetReloadProgressPercent(float percent) => GameUI.SetReloadProgressPercent(percent);

    public void SetReloadProgressPercent(int cur, int max) => GameUI.SetReloadProgressPercent(cur, max);

    public void SetTouchShootThumb(bool isShoot) => GameUI.SetTouchShootThumb(isShoot);

    public bool IsInShootThumb(Vector2 screenPosition) => GameUI.IsTouchInShootThumb(screenPosition);
}
