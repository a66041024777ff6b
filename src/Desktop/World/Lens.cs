namespace Sickleclaw.Desktop.World;

/// <summary>What happens to the picture after the world is drawn: edge smoothing, bloom and the grey ramp.</summary>
sealed class Lens(CardStore store)
{
    const int BloomShrink = 8;

    static readonly Texture Greys = Texture.Shaded(256, 1, (x, _) => new(x, x, x));

    static readonly Mesh Cover = new(() => new(
        [new(new(-1, -1, 0), default, default), new(new(3, -1, 0), default, default), new(new(-1, 3, 0), default, default)],
            [0, 1, 2]));

    readonly Dictionary<Pass, Shader> shaders = [];
    readonly Pass edgePass = Gl.IsSoftware ? Pass.Soften : Pass.Smooth;
    Canvas? world, glow, halfBlurred;

    /// <summary>The switches of Shaders/lens.glsl.</summary>
    [Flags]
    enum Pass { Bright = 1, Blur = 2, Smooth = 4, Bloom = 8, Ramp = 16, Soften = 32, Veil = 64 }

    /// <summary>Where to draw the world that will end up in <paramref name="output"/>.</summary>
    public Viewport Film(Viewport output) => Canvas.Sized(ref world, output.Width, output.Height, hasDepth: true).Area;

    /// <param name="veil">A colour, multiplied by its alpha, laid over the whole picture.</param>
    public void Develop(Camera camera, Viewport output, Vector4 veil = default)
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        var pass = edgePass;
        if (camera.Self.Find<BloomEffect>() is { IsLive: true })
        {
            pass |= Pass.Bloom;
            Glow(output).Bind(1);
        }

        if (camera.Self.Find<GreyRampEffect>() is { IsLive: true } grey)
        {
            pass |= Pass.Ramp;
            store[grey.Ramp ?? Greys].Bind(2);
        }

        // A lens of its own, since the few steps more slow every pixel of the picture, shade or none.
        if (veil != Vector4.Zero) pass |= Pass.Veil;

        // Softening looks only at pixels' middles, which software rendering reads far faster unfiltered.
        Run(pass, world!, output, Vector2.One, filtered: edgePass != Pass.Soften, veil);
    }

    CardTexture Glow(Viewport output)
    {
        var (width, height) = (output.Width / BloomShrink + 1, output.Height / BloomShrink + 1);
        var (first, second) = (Canvas.Sized(ref glow, width, height), Canvas.Sized(ref halfBlurred, width, height));
        Run(Pass.Bright, world!, first.Area, new(BloomShrink / 4f));
        Run(Pass.Blur, first, second.Area, Vector2.UnitX);
        Run(Pass.Blur, second, first.Area, Vector2.UnitY);
        return first.Texture;
    }

    /// <param name="pace">The step between taps, in the source's pixels.</param>
    /// <param name="filtered">Whether a look at the film between its pixels blends them; the bloom's own canvases always do.</param>
    void Run(Pass pass, Canvas source, Viewport target, Vector2 pace, bool filtered = true, Vector4 veil = default)
    {
        if (!shaders.TryGetValue(pass, out var shader)) shaders[pass] = shader = Shader.Load("lens.glsl", pass.ToString().Split(", "));
        var size = new Vector2(source.Area.Width, source.Area.Height);
        target.Enter();
        source.Texture.Bind();
        if (source == world) source.Texture.Smooths(filtered);

        shader.Use();
        shader.SetDraw(new Vector4(pace / size, 0, 0), veil);
        store[Cover].Draw(0, 3);
    }
}
