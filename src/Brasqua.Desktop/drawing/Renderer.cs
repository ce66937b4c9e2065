using Raylib_cs;
using Color = Brasqua.Engine.Color;

namespace Brasqua.Desktop;

/// <summary>Draws a frame's quads into the open window, or into whatever target is bound.</summary>
public sealed class Renderer(TextureCache textures) : IDisposable
{
    private static readonly Corners WholeTexture = Corners.Of(new(0, 0, 1, 1));

    private readonly Shader shader = QuadShader.Load();

    public void Draw(DrawList list, Vector2 size)
    {
        var window = new Rect(Vector2.Zero, size);
        textures.WindowSize = size;
        textures.Prepare(list);

        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, size.X, size.Y, 0, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        var first = DrawGround(list, window);
        var clip = window;
        for (var i = first; i < list.Count; i++)
        {
            ref readonly var quad = ref list[i];
            if (quad.Clip.Intersect(window) is var wanted && wanted != clip)
                Scissor(clip = wanted, window);
            Draw(quad);
        }

        Scissor(window, window);
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static void Scissor(Rect clip, Rect window)
    {
        Rlgl.DrawRenderBatchActive();
        if (clip == window)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)(window.Height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Where a text's ink goes. At rest it is moved onto whole pixels, which keeps small print crisp.</summary>
    private static Corners InkOf(in Quad quad, Texture texture)
    {
        var toWindow = quad.BoxToWindow();
        var ink = Corners.Of(texture.Coverage).Transformed(toWindow);
        if (!toWindow.IsUpright() || Vector2.Distance(ink.C - ink.A, texture.Size) > 0.5f)
            return ink;

        var corner = Vector2.Round(ink.A);
        return Corners.Of(new(corner, corner + texture.Size));
    }

    private static void Emit(uint texture, in Corners position, in Corners uv, Color tint, bool greyscale)
    {
        var channels = Vector4.Clamp(new(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var grey = greyscale ? 1 : 0;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
        Vertex(position.A, uv.A, grey);
        Vertex(position.B, uv.B, grey);
        Vertex(position.C, uv.C, grey);
        Vertex(position.D, uv.D, grey);
        Rlgl.End();

        static void Vertex(Vector2 at, Vector2 uv, float grey)
        {
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(at.X, at.Y, grey);
        }
    }

    /// <summary>
    /// Starts the frame with the top-most backdrop that hides all under it, unblended, or else with black. Without a
    /// graphics card, filling the window is most of a frame's cost. Returns the index of the next quad to draw.
    /// </summary>
    private int DrawGround(DrawList list, Rect window)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!Hides(list[i], window))
                continue;

            Rlgl.DisableColorBlend();
            Draw(list[i]);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            return i + 1;
        }

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        return 0;
    }

    private bool Hides(in Quad quad, Rect window) =>
        quad.Source is Sprite && quad.Tint.A >= 1 && quad.Position.C != quad.Position.D
        && quad.Position.Bounds().Intersect(quad.Clip).Intersect(window) == window
        && textures.Find(quad.Source) is { Solid.IsEmpty: false } texture
        && quad.BoxToWindow() is var toWindow && toWindow.IsUpright()
        && texture.Solid.Transformed(toWindow).Intersect(window) == window;

    private void Draw(in Quad quad)
    {
        if (quad.Source == null)
            Emit(Rlgl.GetTextureIdDefault(), quad.Position, WholeTexture, quad.Tint, quad.Greyscale);
        else if (textures.Find(quad.Source) is not { } texture)
            return;
        else if (quad.Source is TextBlock)
            Emit(texture.Id, InkOf(quad, texture), WholeTexture, quad.Tint, quad.Greyscale);
        else
            Emit(texture.Id, quad.Position, quad.Uv, quad.Tint, quad.Greyscale);
    }
}
