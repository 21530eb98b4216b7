namespace Kalvenor.Game.UI;

/// <summary>
/// At a click, shows its node's camera view in a picture that blurs step by step. The blur comes from photographing the view ever
/// smaller and stretching it back.
/// </summary>
public sealed class GossBlur(Button btn, Image picture) : Component
{
    const int Steps = 20;
    const float StepSeconds = 0.04f, BlurPerStep = 0.425f;

    Camera? lens;
    int exposedIn;

    /// <summary>Multiplies the blur.</summary>
    public int GossBlurTime { get; set; } = 3;

    public void BeginRender()
    {
        var step = 0;
        TimerCtrl.Instance.AddTimer("GOSSBLUR", StepSeconds, Steps, () => Photograph(BlurPerStep * step++), isRunOnce: true).AttachToNode(Node);
    }

    protected override void OnWake() => btn.Clicked += BeginRender;

    /// <summary>The lens is open for one frame only; its picture stays on the texture.</summary>
    protected override void OnFrame() => lens?.Enabled = FrameTime.FrameCount == exposedIn;

    void Photograph(float blurSize)
    {
        var (camera, pixels) = (Node.Get<Camera>()!, Screen.Size * Screen.PixelsPerUnit / (1 + blurSize * GossBlurTime));
        var target = new RenderTexture((int)pixels.X + 1, (int)pixels.Y + 1);
        lens ??= Node.AddChild("Lens").Add(new Camera { Target = target });
        (lens.Target, lens.HalfHeight, lens.Mask, lens.Background) = (target, camera.HalfHeight, camera.Mask, camera.Background);
        picture.Sprite = new Sprite(target);
        (lens.Enabled, exposedIn) = (true, FrameTime.FrameCount);
    }
}
