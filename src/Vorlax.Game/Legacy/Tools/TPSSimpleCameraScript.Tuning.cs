/*
 * Draws tuning buttons that write straight into live camera and shake fields through ref
 * parameters, so a press counts from the next read of the field. TestBtn lays out its rows with
 * TuningRow, which steps one float down or up and shows it. TestGunShoot hides its rows behind a
 * toggle kept in showGunShootPanel and edits both the shake instance and this camera's own
 * stability fields.
 */
using System.Globalization;

namespace Vorlax;

// Panels for tuning the camera while playing. A developer calls them from an overlay step.
public sealed partial class TPSSimpleCameraScript
{
    private const float TuningRowPitch = 90;
    private const float TuningFontSize = 40;

    private bool showGunShootPanel;

    public void TestBtn()
    {
        var input = player.InputController;
        TuningRow(0, "Vertical", ref swingSpeedVertical, 0.05f);
        TuningRow(1, "H", ref swingSpeedHorizontal, 0.05f);
        TuningRow(2, "X", ref input.cameraLimitMin, 0.1f);
        TuningRow(3, "Y", ref input.cameraLimitMax, 0.1f);
        TuningRow(4, "controlMin", ref input.cameraControlRatioMin, 0.1f);
        TuningRow(5, "limitRatio", ref input.limitRatio, 0.001f);
        TuningRow(6, "controlRatio", ref input.controlRatio, 0.001f);
        // The plus button moves from 240 to 320 here, which gives the number more room beside its
        // label.
        TuningRow(7, "limitDegree", ref input.limitDegree, 1, plusX: 320);
        TuningRow(8, "rSmooth", ref rSmooth, 5, plusX: 320);
        if (Overlay.Button(new Rect(400, 0, 150, 75), "滤镜"))
        {
            SetBloomEnable();
        }
    }

    public void TestGunShoot()
    {
        // The exclusive or flips the flag when the button reports a press and leaves it alone
        // otherwise. The button comes before the early return, so a closed panel can be opened
        // again.
        showGunShootPanel ^= Overlay.Button(new Rect(0, 670 * screenYScale, 100 * screenXScale, 50 * screenYScale), "--");
        if (!showGunShootPanel || ShakeCamera.Instance.OrNull() is not { } shake)
        {
            return;
        }

        DrawGUI(100, ref shake.shootBackRange, 0.01f, "后移幅度");
        DrawGUI(150, ref shake.shootRiseAngel, 0.1f, "仰角幅度");
        DrawGUI(200, ref shake.lerpSpeed2, 0.5f, "位移回归速度");
        DrawGUI(250, ref shake.lerpSpeed3, 0.5f, "仰角回归速度");
        DrawGUI(300, ref gunShootStabilityHMin, 0.1f, "水平稳定Min");
        DrawGUI(350, ref gunShootStabilityHMax, 0.1f, "水平稳定Max");
        DrawGUI(400, ref gunShootStabilityVMin, 0.1f, "垂直稳定Min");
        DrawGUI(450, ref gunShootStabilityVMax, 0.1f, "垂直稳定Max");
    }

    private static void TuningRow(int row, string caption, ref float value, float step, float plusX = 240)
    {
        // Row 3 starts at 270, and its 75-high buttons end 15 before row 4 at 360.
        float y = row * TuningRowPitch;
        if (Overlay.Button(new Rect(0, y, 150, 75), caption + " --"))
        {
            value -= step;
        }

        // The label is drawn between the two buttons, so a minus press shows in this pass and a
        // plus press in the next one.
        Overlay.Label(new Rect(160, y, 100, 50), value.ToString(CultureInfo.InvariantCulture), Color.White, TuningFontSize);
        if (Overlay.Button(new Rect(plusX, y, 150, 75), caption + " ++"))
        {
            value += step;
        }
    }
}
