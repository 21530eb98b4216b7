/*
 * Moves the camera for the capture panel: it glides back to a remembered point, turns by slider
 * and follows a customer picked on the screen. BeginChooseACustomer slows time and sets
 * canChooseCus; from then on OnFrame looks for a customer near the held pointer, until
 * EndChooseACustomer ends the picking. The two sliders go through Nudge, which keeps the last
 * value in xValue or yValue to tell which way to turn.
 */
namespace Kalvenor.Game.DevTools;

public sealed partial class UISucai
{
    const float RigDistance = 200, PickingTimeScale = 0.2f;

    Vector3 point;
    float pointSpeed = 1, xValue, yValue;
    bool canChooseCus;

    static Node Rig => CameraCtrl.Instance.Node;

    /// <summary>Remembers what the camera is looking at.</summary>
    public void SetPoint() => point = Rig.Position + Rig.Forward * RigDistance;

    /// <summary>Glides back to the remembered point, with the panel out of the picture.</summary>
    public void SetMove()
    {
        HiddenUI();
        CameraCtrl.Instance.SetTarget(point, pointSpeed);
    }

    public void SetSpeed(float seconds) => speedText.Text = $"{pointSpeed = seconds:0.##}";

    public void OnCameraViewChangeX(float value) => Nudge(cameraX, ref xValue, value, Vector3.UnitY);

    public void OnCameraViewChangeY(float value) => Nudge(cameraY, ref yValue, value, Vector3.UnitX);

    public void CameraReset()
    {
        // The remembered value is assigned before the slider, so a change callback finds the two
        // equal and Nudge turns nothing.
        cameraX.Value = xValue = Middle(cameraX);
        cameraY.Value = yValue = Middle(cameraY);
        (Rig.Euler, Rig.Position) = (new(143, 48, 180), new(105, 110, 118));
    }

    public void BeginChooseACustomer()
    {
        (canChooseCus, FrameTime.Scale) = (true, PickingTimeScale);
        HiddenUI();
    }

    public void EndChooseACustomer()
    {
        // Outside picking, the time scale and the camera's target must stay as they are.
        if (!canChooseCus)
            return;
        (canChooseCus, FrameTime.Scale) = (false, 1);
        CameraCtrl.Instance.SetTarget(null);
    }

    protected override void OnFrame()
    {
        if (!canChooseCus || GetScreenPos() is not { } at
            || CustomerMgr.GetNearCustomerByPostion(CameraCtrl.Instance.mainCamera.ScreenToRay(at).OnGround()) is not { } nearest)
            return;
        // canChooseCus stays set, so holding the pointer near another customer later switches the
        // target.
        CameraCtrl.Instance.SetTarget(nearest.mono?.Node);
        FrameTime.Scale = 1;
    }

    static Vector2? GetScreenPos() => Pointer.IsHeld ? Pointer.Position : null;

    static float Middle(Slider slider) => (slider.Min + slider.Max) / 2;

    /// <summary>Turns a degree for each change. At either end the slider jumps back to its middle, so it can be dragged on for ever.</summary>
    static void Nudge(Slider slider, ref float previous, float value, Vector3 axis)
    {
        if (value == previous)
            return;
        Rig.LocalEuler += previous > value ? -axis : axis;
        previous = value;
        // With a range of -30 to 30, reaching 29 turns once and then sets both values to 0.
        // previous is assigned first, so the jump itself does not count as a turn.
        if (value >= slider.Max - 1 || value <= slider.Min + 1)
            slider.Value = previous = Middle(slider);
    }
}
