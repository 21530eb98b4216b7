namespace Kalvenor.Desktop;

/// <summary>An off-screen picture with a depth buffer, optionally multisampled, that can be copied to a texture or the window.</summary>
sealed unsafe class Surface : IDisposable
{
    public const int SmoothSamples = 4;
    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers), color, depth, destinationDepth;

    /// <summary>The framebuffer that holds the texture, or 0 for the window.</summary>
    readonly uint destination;

    public Surface(int width, int height, int samples, uint texture = 0)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        color = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        if (texture == 0)
            return;
        destination = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, destination);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        destinationDepth = Attach(Gl.DepthAttachment, Gl.Depth24, samples: 0);
    }

    public int Width { get; }
    public int Height { get; }

    public void Begin(Color background) => Clear(framebuffer, background);

    /// <summary>Skips the multisampled picture when there is nothing to put in it.</summary>
    public void ClearDestination(Color background) => Clear(destination, background);

    /// <summary>Copies the picture to its destination, where any further drawing then goes.</summary>
    public void End()
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, destination);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteFramebuffers, destination);
        Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
        Gl.Delete(Gl.DeleteRenderbuffers, destinationDepth);
    }

    void Clear(uint target, Color background)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, target);
        Gl.Viewport(0, 0, Width, Height);
        Gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    uint Attach(int attachment, int format, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
