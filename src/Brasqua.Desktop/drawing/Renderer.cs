/*
 * Turns a draw list into as few pixels and draw calls as it can. Draw has the texture cache
 * prepare the list, then finds the ground that hides all before it and the later band that hides
 * most. The ground goes down unblended, the quads after it are culled, cut or batched by
 * QuadBatches, and the batches are emitted in their new order. Rlgl collects vertices until a
 * flush, so state may change only after what is pending has been drawn.
 */
using Raylib_cs;
using Color = Brasqua.Engine.Color;

namespace Brasqua.Desktop;

/// <summary>Draws a frame's quads into the open window, or into whatever target is bound.</summary>
public sealed class Renderer(TextureCache textures) : IDisposable
{
    private static readonly Corners WholeTexture = Corners.Of(new(0, 0, 1, 1));

    private readonly Shader shader = QuadShader.Load();
    private readonly QuadBatches batches = new();

    public void Draw(DrawList list, Vector2 size)
    {
        var window = new Rect(Vector2.Zero, size);
        textures.WindowSize = size;
        // This comes before every TextureOf call below, which looks textures up by place in this
        // list.
        textures.Prepare(list);

        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        // Top is 0 and bottom is the height, so y grows downwards as in the quads' window pixels.
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, size.X, size.Y, 0, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        var ground = GroundOf(list, window);
        var (cover, band) = CoverAfter(list, ground + 1, window);
        DrawGround(list, ground, window, band);
        // Quads can be cut only if the band spans the width and reaches the bottom: in a window
        // 720 high, a band from 500 to 720 gives 500. Otherwise NaN makes the comparison with the
        // cut false, and nothing is cut.
        var cut = band.Min.X <= window.Min.X && band.Max.X >= window.Max.X && band.Max.Y >= window.Max.Y ? band.Min.Y : float.NaN;
        batches.Clear();
        for (var i = ground + 1; i < list.Count; i++)
        {
            ref readonly var quad = ref list[i];
            var bounds = quad.Position.Bounds();
            // Only quads before the cover can be skipped, as later ones are drawn over it. With no
            // cover the index is -1 and this never holds.
            if (i < cover && bounds.Intersect(quad.Clip) is var seen && band.Intersect(seen) == seen)
                continue;

            var texture = textures.TextureOf(i);
            // Art that has no texture yet is left out, because a null texture would otherwise be
            // batched as a plain fill.
            if (quad.Source != null && texture == null)
                continue;

            // Above moves corners along vertical edges, so a rotated quad is drawn whole.
            var isCut = i < cover && bounds.Max.Y > cut && quad.BoxToWindow().IsUpright();
            var piece = new QuadBatches.Piece(i, isCut, texture, quad.Clip.Intersect(window));
            batches.Add(piece, texture?.Id ?? Rlgl.GetTextureIdDefault(), bounds);
        }

        var clip = window;
        foreach (ref readonly var piece in batches.InOrder())
        {
            // Each change of scissor forces a draw call, so it is set only when the clip differs
            // from the last.
            if (piece.Clip != clip)
                Scissor(clip = piece.Clip, window);
            ref readonly var quad = ref list[piece.Quad];
            Draw(piece.Cut ? quad.Above(cut) : quad, piece.Texture);
        }

        Scissor(window, window);
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static void Scissor(Rect clip, Rect window)
    {
        // Vertices already collected belong to the old clip and must be drawn before it changes.
        Rlgl.DrawRenderBatchActive();
        if (clip == window)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.EnableScissorTest();
        // OpenGL counts the scissor's y from the bottom: in a window 720 high, a clip from 100 to
        // 300 starts at 420 and is 200 high.
        Rlgl.Scissor((int)min.X, (int)(window.Height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Where a text's ink goes. At rest it is moved onto whole pixels, which keeps small print crisp.</summary>
    private static Corners InkOf(in Quad quad, Texture texture)
    {
        var toWindow = quad.BoxToWindow();
        var ink = Corners.Of(texture.Coverage).Transformed(toWindow);
        // Ink more than half a pixel off the texture's own size is being scaled, and snapping it
        // would make it jump.
        if (!toWindow.IsUpright() || Vector2.Distance(ink.C - ink.A, texture.Size) > 0.5f)
            return ink;

        var corner = Vector2.Round(ink.A);
        return Corners.Of(new(corner, corner + texture.Size));
    }

    private static void Emit(uint texture, in Corners position, in Corners uv, Color tint, bool greyscale)
    {
        // The half rounds to the nearest byte when the cast truncates: 0.5 becomes 128, and 1
        // becomes 255.
        var channels = Vector4.Clamp(new(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var grey = greyscale ? 1 : 0;
        // Makes room for all four corners first, so that a full batch is not flushed in the middle
        // of a quad.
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
    /// The top-most backdrop that hides all under it, which the frame starts with, unblended. Without a graphics card,
    /// filling the window is most of a frame's cost. Returns -1 if there is none.
    /// </summary>
    private int GroundOf(DrawList list, Rect window)
    {
        // Searched from the top down, so the first hit spares the most quads.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (Hides(list[i], textures.TextureOf(i), window))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// The backdrop drawn later whose solid band hides most, such as a counter before the room. What lies wholly behind
    /// that band before it is drawn need not be drawn at all. Returns the band in window pixels.
    /// </summary>
    private (int Index, Rect Band) CoverAfter(DrawList list, int first, Rect window)
    {
        var (index, band) = (-1, default(Rect));
        for (var i = first; i < list.Count; i++)
        {
            ref readonly var quad = ref list[i];
            if (quad.Source is not Sprite || quad.Tint.A < 1 || textures.TextureOf(i) is not { Solid.IsEmpty: false } texture)
                continue;

            var toWindow = quad.BoxToWindow();
            if (!toWindow.IsUpright())
                continue;

            // Only what survives the quad's bounds, its clip and the window counts as hidden area.
            // On equal areas the earlier quad stays.
            var solid = texture.Solid.Transformed(toWindow).Intersect(quad.Position.Bounds()).Intersect(quad.Clip).Intersect(window);
            if (!solid.IsEmpty && solid.Width * solid.Height > band.Width * band.Height)
                (index, band) = (i, solid);
        }

        return (index, band);
    }

    /// <summary>Draws the ground, unblended, but for what a band across the window will hide; or else clears to black.</summary>
    private void DrawGround(DrawList list, int ground, Rect window, Rect band)
    {
        if (ground < 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        var across = band.Min.X <= window.Min.X && band.Max.X >= window.Max.X;
        // A scissor is one rectangle, so the ground can be trimmed only at the top or bottom. A
        // band from 500 to 720 leaves 0 to 500, while one in the middle leaves the whole window.
        var shown = !across ? window
            : band.Max.Y >= window.Max.Y ? new Rect(window.Min, new(window.Max.X, band.Min.Y))
            : band.Min.Y <= window.Min.Y ? new Rect(new(window.Min.X, band.Max.Y), window.Max)
            : window;

        Rlgl.DisableColorBlend();
        Scissor(shown, window);
        Draw(list[ground], textures.TextureOf(ground));
        // This also flushes the ground, so it has to come before blending is turned on again.
        Scissor(window, window);
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Bounds alone would pass a quad collapsed into a triangle, hence the check of C against D.
    /// The texture's solid part must fill the window too, since any see-through pixel would show
    /// what was skipped.
    /// </summary>
    private static bool Hides(in Quad quad, Texture? texture, Rect window) =>
        quad.Source is Sprite && quad.Tint.A >= 1 && quad.Position.C != quad.Position.D
        && quad.Position.Bounds().Intersect(quad.Clip).Intersect(window) == window
        && texture is { Solid.IsEmpty: false }
        && quad.BoxToWindow() is var toWindow && toWindow.IsUpright()
        && texture.Solid.Transformed(toWindow).Intersect(window) == window;

    private static void Draw(in Quad quad, Texture? texture)
    {
        if (quad.Source == null)
            Emit(Rlgl.GetTextureIdDefault(), quad.Position, WholeTexture, quad.Tint, quad.Greyscale);
        else if (texture == null)
            return;
        else if (quad.Source is TextBlock)
            Emit(texture.Id, InkOf(quad, texture), WholeTexture, quad.Tint, quad.Greyscale);
        else
            Emit(texture.Id, quad.Position, quad.Uv, quad.Tint, quad.Greyscale);
    }
}
