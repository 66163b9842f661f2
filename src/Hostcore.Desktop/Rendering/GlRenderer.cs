/*
 * Turns a frame's plan into OpenGL calls. Draw fits a target off the screen to the current size,
 * scale and samples, then runs the plan's passes into it; Show copies the result into the window
 * and Capture reads it back as a texture. Both work from the target that the last Draw left
 * behind, so Draw must come first. Shader variants are compiled at first use and kept, while the
 * store supplies the meshes and textures.
 */
using Silk.NET.OpenGL;

namespace Hostcore.Desktop;

/// <summary>Draws a frame's plan with OpenGL 3.3.</summary>
sealed unsafe class GlRenderer(GL gl)
{
    static readonly Color DefaultShade = new(0.7f, 0.7f, 0.8f);

    readonly GlStore store = new(gl);
    readonly Dictionary<(Shader, bool Skinned, bool Textured), GlProgram> programs = [];
    /// <summary>
    /// The last of these owns nothing: it points at the sampled or the plain target, whichever the
    /// last Draw used.
    /// </summary>
    GlTarget? sampled, plain, captured, drawn;
    GlProgram? inUse;

    /// <summary>How long the last frame's drawing spent copying pictures to the graphics card.</summary>
    public TimeSpan Uploading => store.Uploading;

    public void Draw(FramePlan plan)
    {
        store.StartFrame();
        // Deletions queued by finalizers run here, on the thread that draws, because OpenGL calls
        // need its context.
        store.Sweep();
        var canvas = drawn = Screen.Samples > 1
            ? Fit(ref sampled, Screen.RenderScale, Screen.Samples)
            : Fit(ref plain, Screen.RenderScale, samples: 1);
        canvas.Bind();
        gl.FrontFace(FrontFaceDirection.CW);
        // Equal depth must pass: a fading solid is drawn twice in Paint, and its second round
        // meets the very depths that the first one wrote.
        gl.DepthFunc(DepthFunction.Lequal);
        // A first pass with a background clears for itself. Otherwise, or with no passes, last
        // frame's picture would still be there.
        if (plan.Passes is not [{ Background: not null }, ..]) Clear(Color.Black);
        foreach (var pass in plan.Passes) Draw(plan, pass);
        // The scissor test also cuts copies between framebuffers, so a clip left by the last draw
        // would crop the picture.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Puts the picture into the window, with black around it.</summary>
    public void Show(Rect place)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (place.Min != Vector2.Zero) Clear(Color.Black);
        CopyAs(place.Size).CopyTo(0, place);
    }

    public void Finish() => gl.Finish();

    public Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        var fullSize = Fit(ref captured, scale: 1f, samples: 1);
        CopyAs(Screen.Size).CopyTo(fullSize.Handle, Rect.Between(default, Screen.Size));
        // The copy left the smaller or sampled picture bound for reading; this makes the full-size
        // one the source of ReadPixels.
        fullSize.Bind();
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    /// <summary>
    /// The picture to copy at a size. Samples are averaged in the copy itself where it keeps the size, which saves a
    /// pass over every pixel; a picture that is scaled as well has them averaged first.
    /// </summary>
    GlTarget CopyAs(Vector2 size)
    {
        var picture = drawn!;
        if (picture.Samples == 1 || picture.Size == size) return picture;
        // OpenGL refuses to scale a picture with several samples while copying it, so it is first
        // copied at its own size into a plain target.
        var single = Fit(ref plain, Screen.RenderScale, samples: 1);
        picture.CopyTo(single.Handle, Rect.Between(default, single.Size));
        return single;
    }

    GlTarget Fit(ref GlTarget? target, float scale, int samples)
    {
        // The casts cut fractions off: a width of 1366 at a scale of 0.75 is 1024.5 and becomes
        // 1024.
        var (width, height) = ((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        if (target != null && (target.Width, target.Height, target.Samples) == (width, height, samples)) return target;
        target?.Dispose();
        return target = new(gl, width, height, samples);
    }

    void Clear(Color? background, bool depth = true)
    {
        // The scissor test and the depth mask both limit what a clear touches, and earlier draws
        // may have left either set. A null background keeps the colours and clears depth alone.
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        if (background is { } color) gl.ClearColor(color.R, color.G, color.B, 1f);
        gl.Clear((depth ? ClearBufferMask.DepthBufferBit : 0) | (background == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    void Draw(FramePlan plan, Pass pass)
    {
        // Where nothing writes depth, a fresh buffer would pass every test: so skip both the clearing and the testing.
        var writesDepth = false;
        for (var i = 0; i < pass.DrawCount; i++) writesDepth |= plan.Draws[pass.FirstDraw + i].Material is { IgnoresDepth: false, Blend: Blend.Opaque };
        if (writesDepth || pass.Background != null) Clear(pass.Background, writesDepth);

        // Makes the first draw of the pass send the view, eye and light again, even if its program
        // served the pass before.
        inUse = null;
        for (var i = 0; i < pass.DrawCount; i++)
        {
            var draw = plan.Draws[pass.FirstDraw + i];
            var program = Use(draw, pass, plan.Light);
            SetMaterial(program, draw.Material, draw.Tint);
            if (draw.Bones != null) program.Set("_ToWorld", draw.Bones);
            else program.Set("_ToWorld", draw.ToWorld);
            // A mirroring transform turns the triangles' winding round: a scale of (-1, 1, 1) has
            // determinant -1, so its front faces run counter-clockwise.
            gl.FrontFace(draw.ToWorld.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Switch(EnableCap.ScissorTest, draw.Clip != null);
            if (draw.Clip is { } clip) Scissor(clip.Min * Screen.RenderScale, clip.Size * Screen.RenderScale);
            store.Bind(draw.Mesh);
            Paint(draw, writesDepth);
        }
    }

    void Paint(in Draw draw, bool testsDepth)
    {
        var material = draw.Material;
        // With the test off OpenGL writes no depth either, whatever the mask below says, which is
        // why Draw doesn't count materials that ignore depth as writing it.
        Switch(EnableCap.DepthTest, testsDepth && !material.IgnoresDepth);
        Switch(EnableCap.CullFace, !material.DoubleSided);
        Switch(EnableCap.Blend, material.IsSeeThrough);
        gl.DepthMask(material.Blend == Blend.Opaque);
        var behind = material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // At alpha 0.25 a blended colour adds a quarter of itself to three quarters of what is
        // behind; an additive one adds its quarter to all of it. The last two factors leave the
        // picture's own alpha as it was.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.Zero, BlendingFactor.One);
        if (material is { Blend: Blend.Opaque, IsSeeThrough: true })
        {
            // Depth first, so that a fading solid doesn't show its own insides.
            gl.ColorMask(false, false, false, false);
            Triangles(draw.Mesh);
            gl.ColorMask(true, true, true, true);
        }
        Triangles(draw.Mesh);
    }

    void Scissor(Vector2 corner, Vector2 size) => gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);

    /// <summary>
    /// The null is an offset of zero into the index buffer of the bound vertex array, so the store
    /// must have bound this mesh first.
    /// </summary>
    void Triangles(Mesh mesh) => gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedShort, null);

    /// <summary>
    /// Makes the draw's variant current and sends what stays the same through a pass, but only when
    /// the program changes: draws in the order A, B, A send A's values twice.
    /// </summary>
    GlProgram Use(in Draw draw, in Pass pass, Sunlight? light)
    {
        var variant = (draw.Material.Shader, Skinned: draw.Bones != null, Textured: draw.Material.Texture != null);
        if (!programs.TryGetValue(variant, out var program)) program = programs[variant] = new(gl, variant.Shader, variant.Skinned, variant.Textured);
        if (program == inUse) return program;

        program.Use();
        program.Set("_ViewProjection", pass.ViewProjection);
        program.Set("_Eye", pass.Eye);
        program.Set("_Time", Clock.Now);
        program.Set("_ToSun", light == null ? Vector3.Up : -light.Owner.Forward);
        program.Set("_Sun", (light?.Sun ?? Color.White).Vector.AsVector3());
        program.Set("_Shade", (light?.Shade ?? DefaultShade).Vector.AsVector3());
        return inUse = program;
    }

    /// <summary>
    /// Needs the program already in use. The main texture takes unit 0, with plain white where
    /// there is none, and the material's further textures take units 1, 2 and so on.
    /// </summary>
    void SetMaterial(GlProgram program, Material material, Color tint)
    {
        program.Set("_Color", (material.Color * tint).Vector);
        program.Set("_Tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        program.Set("_Gloss", material.Gloss);
        store.Bind(material.Texture ?? Texture.White, unit: 0);
        foreach (var (name, value) in material.Floats) program.Set(name, value);
        foreach (var (name, value) in material.Vectors) program.Set(name, value);
        var unit = 0;
        foreach (var (name, texture) in material.Textures)
        {
            store.Bind(texture, ++unit);
            program.Set(name, unit);
        }
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }
}
